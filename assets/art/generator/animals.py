"""Friendly animals, drawn around (0, 0) standing on y = 0 (or centred for swimmers and flyers)."""
from kit import *
from nature import eye, smile, cheeks


def cow():
    o = ellipse(0, -40, 42, 26, "#ffffff", 3)
    o += path("M-20,-60 Q-6,-52 -14,-38 Q-28,-34 -30,-50 Z", INK, 0) + ellipse(16, -34, 10, 8, INK, 0)
    for x in (-30, -14, 14, 30):
        o += rect(x - 5, -22, 10, 22, "#ffffff", 3, rx=4) + rect(x - 5, -6, 10, 6, INK, 0, rx=2)
    o += path("M40,-50 Q56,-40 50,-24", "none", 3)
    o += ellipse(-44, -58, 8, 5, "#ffffff", 3, rot=-30) + ellipse(-16, -58, 8, 5, "#ffffff", 3, rot=30)
    o += circle(-30, -56, 20, "#ffffff", 3) + ellipse(-30, -44, 15, 10, "#ffc2cf", 3)
    o += circle(-35, -44, 2.5, INK, 0) + circle(-25, -44, 2.5, INK, 0)
    o += eye(-37, -60, 4) + eye(-23, -60, 4)
    o += path("M-40,-72 Q-44,-80 -38,-82 M-20,-72 Q-16,-80 -22,-82", "none", 3)
    return o


def pig():
    o = ellipse(0, -28, 30, 22, "#ffb3c6", 3)
    for x in (-18, -6, 8, 20):
        o += rect(x - 4, -12, 8, 12, "#ffb3c6", 3, rx=3)
    o += stroke_path("M30,-32 q8,-2 6,-8 q-4,-2 -2,4", INK, 2.5)
    o += circle(-26, -34, 16, "#ffb3c6", 3) + poly([(-38, -44), (-36, -54), (-28, -48)], "#ff99b4", 2.5)
    o += poly([(-18, -46), (-14, -56), (-10, -44)], "#ff99b4", 2.5)
    o += ellipse(-34, -30, 8, 6, "#ff8fab", 2.5) + circle(-36, -30, 1.6, INK, 0) + circle(-32, -30, 1.6, INK, 0)
    o += eye(-30, -40, 3.5) + eye(-20, -40, 3.5)
    return o


def chicken(c="#ffffff"):
    o = path("M-16,-12 Q-20,-34 0,-36 Q18,-36 20,-22 L30,-30 L28,-10 Q18,2 0,0 Q-14,0 -16,-12 Z", c, 3)
    o += circle(-10, -36, 12, c, 3) + path("M-14,-48 q2,-8 6,-2 q4,-6 6,2", "#ff5d5d", 2.5)
    o += poly([(-22, -36), (-30, -33), (-22, -30)], "#ffb703", 2.5) + eye(-12, -38, 3)
    o += ellipse(-20, -28, 3, 4, "#ff5d5d", 0) + line(-4, 0, -4, 8, "#ffb703", 3) + line(6, 0, 6, 8, "#ffb703", 3)
    o += path("M2,-22 Q10,-16 14,-24", "none", 2.5)
    return o


def sheep():
    o = ""
    for x, y in ((-22, -34), (-8, -44), (10, -44), (24, -34), (10, -24), (-8, -24)):
        o += circle(x, y, 14, "#ffffff", 3)
    o += ellipse(0, -34, 26, 14, "#ffffff", 0)
    for x in (-16, 14):
        o += rect(x - 4, -18, 8, 18, "#5a4a6b", 2.5, rx=3)
    o += ellipse(-34, -40, 11, 13, "#5a4a6b", 3) + eye(-38, -42, 3) + eye(-30, -42, 3)
    o += ellipse(-44, -46, 7, 3.5, "#5a4a6b", 2.5, rot=-20)
    return o


def fish(c="#ff9f1c", stripe="#ffffff"):
    o = poly([(22, 0), (40, -14), (38, 0), (40, 14)], shade(c, -0.1), 3)
    o += ellipse(0, 0, 26, 17, c, 3)
    o += path("M-2,-16 Q6,0 -2,16", "none", 0, extra='stroke="%s" stroke-width="5"' % stripe)
    o += path("M10,-14 Q16,0 10,14", "none", 0, extra='stroke="%s" stroke-width="4"' % stripe)
    o += eye(-14, -4, 5) + smile(-20, 6, 6, 2)
    return o


def bird(c="#4ea8de", flying=False):
    if flying:
        return stroke_path("M-14,0 Q-7,-9 0,0 Q7,-9 14,0", INK, 3)
    o = ellipse(0, -14, 16, 13, c, 3) + ellipse(4, -12, 9, 6, shade(c, -0.15), 2.5, rot=-20)
    o += poly([(-15, -18), (-24, -15), (-15, -12)], "#ffb703", 2.5) + eye(-8, -18, 3.2)
    o += poly([(14, -14), (26, -20), (24, -8)], c, 2.5)
    o += line(-4, -1, -4, 4, "#ffb703", 2.5) + line(3, -1, 3, 4, "#ffb703", 2.5)
    return o


def butterfly(c="#c77dff"):
    o = ellipse(-12, -8, 12, 10, c, 2.5, rot=-25) + ellipse(12, -8, 12, 10, c, 2.5, rot=25)
    o += ellipse(-9, 8, 8, 7, shade(c, 0.3), 2.5) + ellipse(9, 8, 8, 7, shade(c, 0.3), 2.5)
    o += circle(-12, -9, 3.5, "#ffffff", 0) + circle(12, -9, 3.5, "#ffffff", 0)
    o += ellipse(0, 0, 3, 14, INK, 0) + stroke_path("M-1,-12 Q-5,-20 -8,-22 M1,-12 Q5,-20 8,-22", INK, 2)
    return o


def bee():
    o = ellipse(-4, -12, 7, 9, "#e0f4ff", 2, rot=-20) + ellipse(6, -12, 7, 9, "#e0f4ff", 2, rot=20)
    o += ellipse(0, 0, 14, 10, "#ffd23f", 2.5)
    o += path("M-3,-9 L-3,9 M5,-8 L5,8", "none", 0, extra='stroke="%s" stroke-width="4"' % INK)
    o += eye(-8, -2, 2.8)
    return o


def ladybug():
    return (circle(0, 0, 12, "#ff4d4d", 2.5) + path("M-12,0 A12,12 0 0 1 -6,-10 L0,0 Z", INK, 0)
            + circle(-10, -6, 6, INK, 2) + line(0, -11, 0, 11, INK, 2) + circle(5, 5, 2.5, INK, 0)
            + circle(5, -5, 2.5, INK, 0) + circle(-4, 6, 2.5, INK, 0))


def snail():
    return (path("M-26,0 Q-28,-10 -20,-10 L10,-10 Q16,-2 12,0 Z", "#ffd6a5", 2.5)
            + stroke_path("M-22,-10 L-26,-22 M-18,-10 L-18,-22", INK, 2) + circle(-26, -23, 2.5, INK, 0) + circle(-18, -23, 2.5, INK, 0)
            + circle(0, -18, 14, "#e76f51", 2.5) + stroke_path("M0,-18 m-6,0 a6,6 0 1 1 6,6 a3,3 0 1 1 -3,-3", shade("#e76f51", -0.35), 2))


def crab(c="#ff6b4a"):
    o = ""
    for s in (-1, 1):
        for k in range(3):
            o += stroke_path("M%s,2 L%s,12" % (f(s * (10 + k * 6)), f(s * (16 + k * 7))), INK, 3)
        o += stroke_path("M%s,-6 Q%s,-18 %s,-22" % (f(s * 16), f(s * 24), f(s * 26)), INK, 3)
        o += path("M%s,-22 a9,9 0 1 1 %s,-4 l-6,3 Z" % (f(s * 24), f(s * 6)), c, 2.5)
    o += ellipse(0, 0, 22, 13, c, 3) + line(-6, -12, -6, -20, INK, 2.5) + line(6, -12, 6, -20, INK, 2.5)
    o += eye(-6, -22, 4) + eye(6, -22, 4) + smile(0, 2, 10)
    return o


def octopus(c="#b5179e"):
    o = ""
    for i in range(6):
        x = -25 + i * 10
        o += stroke_path("M%s,0 Q%s,22 %s,30" % (f(x), f(x + (8 if i % 2 else -8)), f(x + (2 if i % 2 else -2))), INK, 10)
        o += stroke_path("M%s,0 Q%s,22 %s,30" % (f(x), f(x + (8 if i % 2 else -8)), f(x + (2 if i % 2 else -2))), c, 6)
    o += path("M-30,4 Q-34,-44 0,-44 Q34,-44 30,4 Z", c, 3)
    o += eye(-10, -16, 6) + eye(10, -16, 6) + smile(0, -4, 12) + cheeks(-20, 20, -6, 4)
    return o


def monkey():
    o = stroke_path("M18,-20 Q40,-20 36,-44 Q34,-54 28,-50", INK, 7) + stroke_path("M18,-20 Q40,-20 36,-44 Q34,-54 28,-50", "#a0673c", 3.5)
    o += ellipse(0, -24, 18, 22, "#a0673c", 3) + ellipse(0, -20, 11, 14, "#f3d2a2", 0)
    o += circle(-22, -62, 9, "#f3d2a2", 3) + circle(22, -62, 9, "#f3d2a2", 3)
    o += circle(0, -60, 22, "#a0673c", 3) + path("M-16,-58 Q-16,-72 -6,-70 Q0,-62 6,-70 Q16,-72 16,-58 Q16,-42 0,-42 Q-16,-42 -16,-58 Z", "#f3d2a2", 2.5)
    o += eye(-7, -60, 4) + eye(7, -60, 4) + smile(0, -50, 10)
    return o


def parrot(c="#ef233c"):
    o = path("M-4,0 L-10,34 L2,28 L6,36 L10,0 Z", "#4361ee", 2.5)
    o += ellipse(0, -16, 14, 22, c, 3) + ellipse(6, -10, 8, 14, "#ffd23f", 2.5, rot=-15)
    o += circle(0, -38, 12, c, 3) + path("M-10,-40 Q-22,-36 -14,-26 Q-10,-30 -8,-34 Z", "#ffd23f", 2.5)
    o += circle(-2, -40, 6, "#ffffff", 2) + circle(-3, -40, 2.6, INK, 0)
    return o


def snake(c="#70e000"):
    d = "M-40,0 Q-30,-20 -14,-6 Q0,8 14,-6 Q28,-20 38,-6"
    o = stroke_path(d, INK, 17) + stroke_path(d, c, 12) + stroke_path(d, "#ffd23f", 3, 'stroke-dasharray="4 10"')
    o += ellipse(44, -10, 12, 9, c, 3) + eye(46, -14, 3.5) + stroke_path("M55,-8 l6,1 l3,-3 M61,-7 l3,2", "#ff4d6d", 2)
    return o


def giraffe():
    o = ""
    for x in (-18, -6, 10, 22):
        o += rect(x - 4, -40, 8, 40, "#ffc857", 3, rx=3)
    o += ellipse(2, -50, 30, 18, "#ffc857", 3)
    o += path("M16,-60 L30,-130 L42,-128 L32,-56 Z", "#ffc857", 3)
    o += ellipse(40, -138, 16, 11, "#ffc857", 3, rot=15) + ellipse(52, -134, 7, 5, "#f7a072", 2)
    o += line(32, -148, 30, -158, INK, 3) + line(40, -150, 42, -160, INK, 3) + circle(30, -160, 3, "#a0673c", 2) + circle(42, -162, 3, "#a0673c", 2)
    o += eye(38, -142, 3.5)
    for x, y, r in ((-10, -52, 6), (6, -44, 5), (18, -56, 5), (26, -90, 4), (30, -112, 4), (-20, -44, 4)):
        o += circle(x, y, r, "#c8553d", 0)
    return o


def elephant():
    o = ""
    for x in (-26, -10, 12, 26):
        o += rect(x - 7, -30, 14, 30, "#9aa9c9", 3, rx=5)
    o += ellipse(0, -42, 38, 28, "#9aa9c9", 3)
    o += stroke_path("M-44,-40 Q-62,-20 -54,-6", INK, 15) + stroke_path("M-44,-40 Q-62,-20 -54,-6", "#9aa9c9", 10)
    o += circle(-38, -52, 20, "#9aa9c9", 3) + ellipse(-22, -54, 14, 18, "#b8c4e0", 3)
    o += eye(-44, -58, 3.5) + cheeks(-50, -28, -46, 3)
    return o


def lion():
    o = ""
    for x in (-18, -6, 8, 20):
        o += rect(x - 5, -26, 10, 26, "#ffb347", 3, rx=4)
    o += ellipse(4, -34, 30, 18, "#ffb347", 3) + stroke_path("M32,-36 Q46,-40 44,-56", INK, 3) + circle(44, -58, 5, "#c8553d", 2)
    for i in range(12):
        a = math.radians(i * 30)
        o += circle(-22 + math.cos(a) * 18, -52 + math.sin(a) * 18, 10, "#c8553d", 3)
    o += circle(-22, -52, 20, "#c8553d", 0) + circle(-22, -52, 16, "#ffc46b", 3)
    o += eye(-28, -56, 3.5) + eye(-16, -56, 3.5) + ellipse(-22, -48, 4, 3, INK, 0) + smile(-22, -44, 8)
    return o


def penguin():
    o = ellipse(0, -26, 18, 26, "#2b2d42", 3) + ellipse(0, -22, 12, 20, "#ffffff", 0)
    o += ellipse(-18, -24, 5, 12, "#2b2d42", 2.5, rot=20) + ellipse(18, -24, 5, 12, "#2b2d42", 2.5, rot=-20)
    o += eye(-5, -38, 3.2) + eye(5, -38, 3.2) + poly([(-4, -32), (4, -32), (0, -26)], "#ffb703", 2)
    o += ellipse(-7, 0, 7, 3, "#ffb703", 2) + ellipse(7, 0, 7, 3, "#ffb703", 2)
    return o


def polar_bear():
    o = ""
    for x in (-26, -10, 14, 28):
        o += rect(x - 7, -24, 14, 24, "#f6f7fb", 3, rx=6)
    o += ellipse(2, -34, 38, 24, "#f6f7fb", 3)
    o += circle(-42, -52, 6, "#f6f7fb", 3) + circle(-24, -54, 6, "#f6f7fb", 3)
    o += circle(-34, -40, 16, "#f6f7fb", 3) + ellipse(-44, -36, 8, 6, "#f6f7fb", 2.5)
    o += circle(-50, -38, 3, INK, 0) + eye(-36, -44, 3.2)
    return o


def dino(c="#70c1b3", long_neck=True):
    if long_neck:
        o = ""
        for x in (-22, -8, 12, 26):
            o += rect(x - 6, -30, 12, 30, c, 3, rx=5)
        o += path("M-34,-40 Q-70,-30 -84,-10 Q-50,-26 -30,-28 Z", c, 3)
        o += ellipse(0, -42, 36, 22, c, 3)
        o += path("M20,-52 Q30,-110 46,-120 L56,-110 Q40,-100 34,-44 Z", c, 3)
        o += ellipse(54, -118, 16, 11, c, 3) + eye(54, -122, 3.8) + smile(62, -114, 6)
        for x in (-16, 0, 16):
            o += circle(x, -50, 5, shade(c, -0.2), 0)
        return o
    o = path("M-20,-30 Q-60,-30 -76,-6 Q-40,-18 -18,-16 Z", c, 3)
    o += rect(-12, -24, 12, 24, c, 3, rx=5) + rect(8, -24, 12, 24, c, 3, rx=5)
    o += ellipse(0, -38, 26, 24, c, 3) + ellipse(6, -34, 14, 16, shade(c, 0.4), 0)
    o += path("M4,-56 Q8,-90 36,-86 Q54,-82 52,-66 Q50,-56 30,-58 L14,-50 Z", c, 3)
    o += eye(32, -76, 4) + stroke_path("M32,-64 Q42,-62 48,-66", INK, 2.5) + line(22, -44, 30, -40, INK, 3)
    for x, y in ((-8, -60), (-18, -52), (-28, -42)):
        o += poly([(x - 6, y + 6), (x - 4, y - 6), (x + 6, y + 2)], "#ff9f1c", 2.5)
    return o


def owl(c="#a47148"):
    o = ellipse(0, -24, 20, 26, c, 3) + ellipse(0, -18, 13, 16, "#f3d2a2", 0)
    o += poly([(-18, -44), (-12, -56), (-6, -44)], c, 2.5) + poly([(6, -44), (12, -56), (18, -44)], c, 2.5)
    o += circle(-8, -34, 8, "#ffffff", 2.5) + circle(8, -34, 8, "#ffffff", 2.5)
    o += circle(-8, -34, 4, INK, 0) + circle(8, -34, 4, INK, 0) + poly([(-3, -28), (3, -28), (0, -22)], "#ffb703", 2)
    return o


def cat(c="#ffb347"):
    o = ellipse(0, -20, 22, 20, c, 3) + stroke_path("M20,-16 Q36,-20 32,-40", INK, 7) + stroke_path("M20,-16 Q36,-20 32,-40", c, 3.5)
    o += poly([(-20, -50), (-16, -68), (-6, -54)], c, 3) + poly([(6, -54), (16, -68), (20, -50)], c, 3)
    o += circle(0, -44, 18, c, 3) + eye(-7, -46, 3.5) + eye(7, -46, 3.5)
    o += poly([(-3, -39), (3, -39), (0, -36)], "#ff8fab", 1.5) + cheeks(-11, 11, -38, 3)
    o += stroke_path("M-8,-38 L-22,-40 M-8,-36 L-22,-34 M8,-38 L22,-40 M8,-36 L22,-34", INK, 1.5)
    return o
