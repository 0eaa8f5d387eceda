"""Closed covers: a calm quilt of 10 x 12 soft tiles in the level's own colour, with its number on a round badge."""
from kit import *

# One hue per level, picked to stand apart from that level's picture, so a closed cell never passes for an open one.
HUES = ["#e8896f", "#e6a04c", "#9a8fe0", "#ef6f6c", "#b565d9", "#4f8fd9", "#6c7fd8", "#e6b35c", "#d9668f",
        "#e76f51", "#8a6fd1", "#4aa3c9", "#2fa39a", "#3d85c6", "#a3c96a", "#c44569", "#e8913c", "#c95fa8"]
# Dark pictures (space, jungle, night) get light covers; the bright ones get deeper covers.
LIGHT = {2, 7, 14}


def rounded_square(x, y, w, r):
    return "M%s,%s h%s a%s,%s 0 0 1 %s,%s v%s a%s,%s 0 0 1 %s,%s h%s a%s,%s 0 0 1 %s,%s v%s a%s,%s 0 0 1 %s,%s Z" % (
        f(x + r), f(y), f(w - 2 * r), f(r), f(r), f(r), f(r), f(w - 2 * r), f(r), f(r), f(-r), f(r),
        f(2 * r - w), f(r), f(r), f(-r), f(-r), f(2 * r - w), f(r), f(r), f(r), f(-r))


def tile_motif(kind, cx, cy):
    """Path data of one small motif; tiles of one colour are drawn as a single path, which parses fast."""
    if kind == 0:
        return round_star_path(cx, cy, 9, 4.5)
    if kind == 1:
        return heart_path(cx, cy, 7)
    if kind == 2:
        return "M%s,%s a6,6 0 1 0 12,0 a6,6 0 1 0 -12,0 Z" % (f(cx - 6), f(cy))
    return "M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(cx), f(cy - 8), f(cx + 8), f(cy), f(cx), f(cy + 8), f(cx - 8), f(cy))


def cover(code):
    hue = HUES[code % len(HUES)]
    light_tile, dark_tile, light_motif, dark_motif = (0.72, 0.45, 0.2, 0.62) if code in LIGHT else (0.22, -0.06, 0.5, 0.32)
    s = Svg(500, 600)
    s.add(rect(0, 0, 500, 600, s.linear([(0, shade(hue, light_tile)), (1, shade(hue, dark_tile))]), 0))
    tiles = {True: [], False: []}
    motifs = {True: [], False: []}
    for row in range(12):
        for col in range(10):
            x, y = col * 50, row * 50
            light = (row + col) % 2 == 0
            tiles[light].append(rounded_square(x + 3, y + 3, 44, 10))
            motifs[light].append(tile_motif((code + row + col) % 4 if light else (code + 2) % 4, x + 25, y + 25))
    for light in (True, False):
        s.add(path(" ".join(tiles[light]), shade(hue, light_tile if light else dark_tile), 0))
        s.add(path(" ".join(motifs[light]), shade(hue, light_motif if light else dark_motif), 0))
    # Stitches along the quilt's seams.
    seams = " ".join("M%d,0 L%d,600" % (k * 50, k * 50) for k in range(1, 10)) + " " + " ".join("M0,%d L500,%d" % (k * 50, k * 50) for k in range(1, 12))
    s.add(stroke_path(seams, "#ffffff", 1.6, 'stroke-dasharray="4 6" opacity="0.6"'))
    # The level number, the way the player counts (1 to 18).
    s.add(circle(250, 300, 96, shade(hue, -0.25), 0, extra='opacity="0.35"'))
    s.add(circle(250, 294, 92, "#ffffff", 6, stroke=shade(hue, -0.35)))
    s.add(circle(250, 294, 78, shade(hue, 0.2), 0))
    s.add(number(str(code + 1), 250, 294, 86, "#ffffff", shade(hue, -0.5), weight=0.2, out_extra=0.12))
    return s
