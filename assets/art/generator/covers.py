"""Closed covers: a calm quilt of 10 x 12 soft tiles in the level's own colour, with its number on a round badge."""
from kit import *

# One hue per level, picked to stand apart from that level's picture, so a closed cell never passes for an open one.
HUES = ["#e8896f", "#e6a04c", "#9a8fe0", "#ef6f6c", "#b565d9", "#4f8fd9", "#6c7fd8", "#e6b35c", "#d9668f",
        "#e76f51", "#8a6fd1", "#4aa3c9", "#2fa39a", "#3d85c6", "#a3c96a", "#c44569", "#e8913c", "#c95fa8"]
# Dark pictures (space, jungle, night) get light covers; the bright ones get deeper covers.
LIGHT = {2, 7, 14}


def tile_motif(kind, cx, cy, c):
    if kind == 0:
        return path(round_star_path(cx, cy, 9, 4.5), c, 0)
    if kind == 1:
        return path(heart_path(cx, cy, 7), c, 0)
    if kind == 2:
        return circle(cx, cy, 6, c, 0)
    return path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(cx), f(cy - 8), f(cx + 8), f(cy), f(cx), f(cy + 8), f(cx - 8), f(cy)), c, 0)


def cover(code):
    hue = HUES[code % len(HUES)]
    light_tile, dark_tile, light_motif, dark_motif = (0.72, 0.45, 0.2, 0.62) if code in LIGHT else (0.22, -0.06, 0.5, 0.32)
    s = Svg(500, 600)
    s.add(rect(0, 0, 500, 600, s.linear([(0, shade(hue, light_tile)), (1, shade(hue, dark_tile))]), 0))
    for row in range(12):
        for col in range(10):
            x, y = col * 50, row * 50
            light = (row + col) % 2 == 0
            s.add(rect(x + 3, y + 3, 44, 44, shade(hue, light_tile if light else dark_tile), 0, rx=10))
            s.add(tile_motif((code + row + col) % 4 if light else (code + 2) % 4, x + 25, y + 25, shade(hue, light_motif if light else dark_motif)))
    # Stitches along the quilt's seams.
    for k in range(1, 10):
        s.add(line(k * 50, 0, k * 50, 600, "#ffffff", 1.6, 'stroke-dasharray="4 6" opacity="0.6"'))
    for k in range(1, 12):
        s.add(line(0, k * 50, 500, k * 50, "#ffffff", 1.6, 'stroke-dasharray="4 6" opacity="0.6"'))
    # The level number, the way the player counts (1 to 18).
    s.add(circle(250, 300, 96, shade(hue, -0.25), 0, extra='opacity="0.35"'))
    s.add(circle(250, 294, 92, "#ffffff", 6, stroke=shade(hue, -0.35)))
    s.add(circle(250, 294, 78, shade(hue, 0.2), 0))
    s.add(number(str(code + 1), 250, 294, 86, "#ffffff", shade(hue, -0.5), weight=0.2, out_extra=0.12))
    return s
