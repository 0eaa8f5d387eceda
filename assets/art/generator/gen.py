"""Writes every SVG of the game's art under assets/art. Run: python3 gen.py (from any folder)."""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
OUT = os.path.dirname(HERE)

import scenes_a
import scenes_b
import covers


def write(rel, svg):
    full = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    svg.save(full)


def main():
    scenes = scenes_a.SCENES + scenes_b.SCENES
    for code, make in enumerate(scenes):
        write("puzzle/opened/%02d.svg" % code, make())
        write("puzzle/closed/%02d.svg" % code, covers.cover(code))


if __name__ == "__main__":
    main()
