"""The children's card pictures: one animal face each on a round plate of its own colour.

Each face differs from the others in outline (ears, mane, beak) and in colour, so a child who
cannot read finds their own at a glance. Drawn in a 256 x 256 box around its centre.
"""
from kit import *
from nature import eye, smile, cheeks

C = 128  # centre of the picture


def plate(s, colour):
    """The round plate behind the face: a soft shadow, a light rim and a gentle shine."""
    o = circle(C, C + 6, 118, shade(colour, -0.35), 0, extra='opacity="0.35"')
    o += circle(C, C, 118, "#ffffff", 5)
    o += circle(C, C, 106, s.radial([(0, shade(colour, 0.45), 1), (1, colour, 1)], 0.4, 0.35, 0.75), 4)
    return o


def face_eyes(dx, y, r):
    return eye(C - dx, y, r) + eye(C + dx, y, r)


def nose(y, w, colour=INK):
    return ellipse(C, y, w, w * 0.7, colour, 2.5)


def fox(s):
    orange, dark = "#ff8a2b", "#d9581a"
    o = plate(s, "#8fd3ff")
    for side in (-1, 1):
        o += poly([(C + side * 30, 88), (C + side * 88, 26), (C + side * 80, 110)], orange, 4)
        o += poly([(C + side * 44, 86), (C + side * 80, 44), (C + side * 74, 98)], "#ffe1c4", 0)
    o += path("M%s,92 Q%s,70 %s,92 L%s,150 Q%s,206 %s,214 Q%s,206 %s,150 Z" % (
        f(C - 80), f(C), f(C + 80), f(C + 88), f(C + 40), f(C), f(C - 40), f(C - 88)), orange, 4)
    o += path("M%s,140 Q%s,150 %s,212 Q%s,150 %s,140 Q%s,168 %s,170 Q%s,168 %s,140 Z" % (
        f(C - 86), f(C - 30), f(C), f(C + 30), f(C + 86), f(C + 40), f(C), f(C - 40), f(C - 86)), "#ffffff", 3)
    o += face_eyes(30, 128, 12) + nose(200, 11) + smile(C, 176, 18, 3)
    o += stroke_path("M%s,104 Q%s,98 %s,106 M%s,104 Q%s,98 %s,106" % (f(C - 44), f(C - 32), f(C - 18), f(C + 18), f(C + 32), f(C + 44)), dark, 4)
    return o


def bear(s):
    brown, light = "#a86b3c", "#e8c49a"
    o = plate(s, "#9be08f")
    for side in (-1, 1):
        o += circle(C + side * 66, 60, 28, brown, 4) + circle(C + side * 66, 60, 15, light, 0)
    o += circle(C, 134, 82, brown, 4)
    o += ellipse(C, 168, 40, 32, light, 3)
    o += face_eyes(32, 118, 12) + nose(154, 15) + line(C, 162, C, 176, INK, 3) + smile(C, 178, 24, 3)
    o += cheeks(C - 56, C + 56, 150, 9)
    return o


def owl(s):
    purple, belly = "#8e63c9", "#d9c3f5"
    o = plate(s, "#ffd166")
    body = "M%s,60 L%s,30 L%s,70 Q%s,58 %s,70 L%s,30 L%s,60 Q%s,120 %s,172 Q%s,224 %s,224 Q%s,224 %s,172 Q%s,120 %s,60 Z" % (
        f(C - 78), f(C - 84), f(C - 40), f(C), f(C + 40), f(C + 84), f(C + 78), f(C + 92), f(C + 76), f(C + 50), f(C), f(C - 50), f(C - 76), f(C - 92), f(C - 78))
    o += path(body, purple, 4)
    o += ellipse(C, 180, 44, 38, belly, 0)
    for x, y in ((C - 18, 172), (C + 18, 172), (C, 192), (C - 24, 196), (C + 24, 196)):
        o += stroke_path("M%s,%s q6,6 12,0" % (f(x - 6), f(y)), shade(purple, -0.1), 3)
    for side in (-1, 1):
        o += circle(C + side * 36, 112, 33, "#ffffff", 4) + circle(C + side * 36, 112, 27, "#fff4c2", 0)
        o += circle(C + side * 34, 114, 16, INK, 0) + circle(C + side * 30, 108, 5.5, "#ffffff", 0)
    o += poly([(C - 12, 140), (C + 12, 140), (C, 162)], "#ffa62b", 3)
    return o


def cat(s):
    grey, light = "#9aa7bf", "#eef1f7"
    o = plate(s, "#ffa3c4")
    for side in (-1, 1):
        o += poly([(C + side * 22, 76), (C + side * 76, 22), (C + side * 86, 104)], grey, 4)
        o += poly([(C + side * 38, 76), (C + side * 72, 44), (C + side * 76, 92)], "#ffc2d6", 0)
    o += ellipse(C, 142, 90, 76, grey, 4)
    for dx in (-20, 0, 20):
        o += stroke_path("M%s,70 L%s,92" % (f(C + dx), f(C + dx * 0.8)), shade(grey, -0.3), 6)
    o += ellipse(C, 176, 38, 28, light, 0)
    for side in (-1, 1):
        o += ellipse(C + side * 34, 128, 12, 15, "#b8e986", 3) + ellipse(C + side * 34, 130, 4, 11, INK, 0)
        o += circle(C + side * 31, 122, 3.5, "#ffffff", 0)
        o += stroke_path("M%s,168 L%s,160 M%s,176 L%s,178" % (f(C + side * 30), f(C + side * 92), f(C + side * 30), f(C + side * 92)), INK, 2.5)
    o += poly([(C - 10, 158), (C + 10, 158), (C, 168)], "#ff7aa8", 2.5)
    o += stroke_path("M%s,176 Q%s,186 %s,176 Q%s,186 %s,176" % (f(C - 16), f(C - 8), f(C), f(C + 8), f(C + 16)), INK, 3)
    return o


def frog(s):
    green, belly = "#5cc94a", "#c9f2a8"
    o = plate(s, "#7fd6d0")
    for side in (-1, 1):
        o += circle(C + side * 48, 80, 34, green, 4)
    o += ellipse(C, 158, 96, 58, green, 4)
    # The eye bumps over the head's outline, so the two read as one shape.
    for side in (-1, 1):
        o += circle(C + side * 48, 80, 32, green, 0) + circle(C + side * 48, 80, 22, "#ffffff", 3)
        o += circle(C + side * 50, 84, 12, INK, 0) + circle(C + side * 45, 78, 4, "#ffffff", 0)
    o += ellipse(C, 186, 56, 20, belly, 0)
    o += stroke_path("M%s,156 Q%s,196 %s,156" % (f(C - 56), f(C), f(C + 56)), INK, 4)
    o += circle(C - 8, 132, 3, INK, 0) + circle(C + 8, 132, 3, INK, 0) + cheeks(C - 66, C + 66, 150, 10)
    return o


def bunny(s):
    white, pink = "#fbf7ff", "#ff9ec4"
    o = plate(s, "#b9a6ff")
    for side in (-1, 1):
        o += ellipse(C + side * 34, 60, 22, 56, white, 4, rot=side * 10)
        o += ellipse(C + side * 34, 64, 10, 40, pink, 0, rot=side * 10)
    o += ellipse(C, 154, 78, 68, white, 4)
    o += face_eyes(30, 142, 11) + cheeks(C - 50, C + 50, 170, 10)
    o += path("M%s,164 Q%s,160 %s,164 Q%s,176 %s,164" % (f(C - 10), f(C), f(C + 10), f(C), f(C - 10)), pink, 2.5)
    o += stroke_path("M%s,174 L%s,182 M%s,182 Q%s,192 %s,186 M%s,182 Q%s,192 %s,186" % (
        f(C), f(C), f(C), f(C - 8), f(C - 14), f(C), f(C + 8), f(C + 14)), INK, 3)
    o += rect(C - 10, 184, 9, 12, "#ffffff", 2.5, rx=2) + rect(C + 1, 184, 9, 12, "#ffffff", 2.5, rx=2)
    return o


def penguin(s):
    black, white = "#263c78", "#ffffff"
    o = plate(s, "#bde7ff")
    o += path("M%s,222 Q%s,200 %s,132 Q%s,36 %s,36 Q%s,36 %s,132 Q%s,200 %s,222 Z" % (
        f(C - 86), f(C - 96), f(C - 86), f(C - 74), f(C), f(C + 74), f(C + 86), f(C + 96), f(C + 86)), black, 4)
    o += path("M%s,220 Q%s,150 %s,116 Q%s,92 %s,110 Q%s,92 %s,116 Q%s,150 %s,220 Z" % (
        f(C - 62), f(C - 66), f(C - 46), f(C - 26), f(C), f(C + 26), f(C + 46), f(C + 66), f(C + 62)), white, 0)
    o += face_eyes(24, 118, 11) + cheeks(C - 44, C + 44, 148, 9)
    o += path("M%s,136 Q%s,128 %s,136 L%s,156 Z" % (f(C - 18), f(C), f(C + 18), f(C)), "#ffa62b", 3)
    o += stroke_path("M%s,136 L%s,136" % (f(C - 16), f(C + 16)), INK, 2.5)
    o += ellipse(C - 28, 218, 18, 7, "#ffa62b", 3) + ellipse(C + 28, 218, 18, 7, "#ffa62b", 3)
    return o


def lion(s):
    mane, face, dark = "#d9652b", "#ffcd4d", "#a8431a"
    o = plate(s, "#ffe9a8")
    for i in range(14):
        a = math.radians(i * 360 / 14)
        o += circle(C + math.cos(a) * 76, 130 + math.sin(a) * 76, 30, mane, 4)
    o += circle(C, 130, 86, mane, 0)
    for i in range(14):
        a = math.radians(i * 360 / 14 + 13)
        o += stroke_path("M%s,%s L%s,%s" % (f(C + math.cos(a) * 70), f(130 + math.sin(a) * 70), f(C + math.cos(a) * 90), f(130 + math.sin(a) * 90)), dark, 4)
    for side in (-1, 1):
        o += circle(C + side * 44, 74, 16, face, 4) + circle(C + side * 44, 74, 7, "#ffa3a3", 0)
    o += circle(C, 136, 62, face, 4)
    o += ellipse(C, 162, 30, 22, "#fff3cf", 0)
    o += face_eyes(24, 124, 10) + path("M%s,148 L%s,148 L%s,160 Z" % (f(C - 11), f(C + 11), f(C)), INK, 3)
    o += stroke_path("M%s,160 L%s,168 M%s,168 Q%s,178 %s,170 M%s,168 Q%s,178 %s,170" % (
        f(C), f(C), f(C), f(C - 10), f(C - 18), f(C), f(C + 10), f(C + 18)), INK, 3)
    o += cheeks(C - 40, C + 40, 152, 8)
    return o


PORTRAITS = {"fox": fox, "bear": bear, "owl": owl, "cat": cat, "frog": frog, "bunny": bunny, "penguin": penguin, "lion": lion}


def portrait(name):
    s = Svg(256, 256)
    s.add(PORTRAITS[name](s))
    return s
