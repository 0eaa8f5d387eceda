"""Writes every SVG of the game's art under assets/art. Run: python3 gen.py (from any folder)."""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
OUT = os.path.dirname(HERE)

import scenes_a
import scenes_b
import covers
import badges
import ui
import backdrops
import fillers
import portraits
import json


def write(rel, svg):
    full = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    svg.save(full)


def main():
    scenes = scenes_a.SCENES + scenes_b.SCENES
    # Cells a plain render leaves empty, found by the game's own rasterizer (see README.md); --raw skips the fill.
    empty = {}
    fill_file = os.path.join(HERE, "empty-cells.json")
    if "--raw" not in sys.argv and os.path.exists(fill_file):
        empty = json.load(open(fill_file))
    for code, make in enumerate(scenes):
        picture = make()
        fillers.fill(picture, code, empty.get("%02d" % code, []))
        write("puzzle/opened/%02d.svg" % code, picture)
        write("puzzle/closed/%02d.svg" % code, covers.cover(code))
    for sprite, tier in tiers().items():
        write("awards/%s.svg" % sprite, badges.award(sprite, tier))
    for step in range(8):
        write("statuses/status-a%d.svg" % step, badges.status(step))
    for n in range(1, 12):
        write("stars/%02d.svg" % n, badges.star_picture(n))
    for name, make in ui.UI.items():
        write("ui/%s.svg" % name, make())
    for name, make in backdrops.BACKGROUNDS.items():
        write("backgrounds/%s.svg" % name, make())
    for name, make in backdrops.WIDE_BACKGROUNDS.items():
        write("backgrounds/%s-wide.svg" % name, make())
    for name in backdrops.EFFECTS:
        write("effects/%s.svg" % name, backdrops.effect(name))
    for name in portraits.PORTRAITS:
        write("profiles/%s.svg" % name, portraits.portrait(name))


def tiers():
    """Award tier by sprite, read from the game's own catalogue so the two never drift apart."""
    import re
    src = open(os.path.join(OUT, "..", "..", "src", "Quillsum", "progress", "AchievementData.cs")).read()
    return {m.group(1): int(m.group(2)) for m in re.finditer(r'Row\(\d+, "(\d+)", (\d)', src)}


if __name__ == "__main__":
    main()
