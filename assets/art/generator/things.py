"""Buildings, vehicles, toys, sweets and sea things, drawn around (0, 0) standing on y = 0 unless said."""
from kit import *
from nature import eye, smile, cheeks


def house(w=80, wall="#ffd6a5", roof="#e63946", door="#8a5a36"):
    h = w * 0.7
    o = rect(-w / 2, -h, w, h, wall, 3) + poly([(-w / 2 - 8, -h), (0, -h - w * 0.5), (w / 2 + 8, -h)], roof, 3)
    o += rect(-w * 0.12, -h * 0.55, w * 0.24, h * 0.55, door, 3, rx=3) + circle(w * 0.07, -h * 0.27, 2, "#ffd23f", 0)
    o += rect(-w * 0.4, -h * 0.78, w * 0.2, w * 0.18, "#a8dadc", 3) + rect(w * 0.2, -h * 0.78, w * 0.2, w * 0.18, "#a8dadc", 3)
    return o


def barn():
    o = poly([(-60, 0), (-60, -70), (-40, -100), (40, -100), (60, -70), (60, 0)], "#d62828", 3)
    o += poly([(-66, -70), (-42, -106), (42, -106), (66, -70), (58, -70), (38, -98), (-38, -98), (-58, -70)], "#ffffff", 3)
    o += rect(-24, -50, 48, 50, "#ffffff", 3) + path("M-24,-50 L24,0 M24,-50 L-24,0", "none", 3)
    o += rect(-12, -84, 24, 18, "#ffe8a3", 3) + line(0, -84, 0, -66, INK, 2)
    planks = "".join("M%d,%d L%d,%d " % (x, -66 if abs(x) < 40 else -60, x, -4) for x in (-50, -38, 38, 50))
    return o + stroke_path(planks, "#a4161a", 2.5)


def fence(w=120, fill="#f4e1c1"):
    o = rect(-w / 2, -26, w, 7, fill, 2.5, rx=2) + rect(-w / 2, -12, w, 7, fill, 2.5, rx=2)
    x = -w / 2 + 6
    while x < w / 2:
        o += path("M%s,0 L%s,-30 L%s,-36 L%s,-30 L%s,0 Z" % (f(x - 5), f(x - 5), f(x), f(x + 5), f(x + 5)), fill, 2.5)
        x += 20
    return o


def rocket(body="#f1f1f1", accent="#e63946"):
    o = path("M-16,-10 L-30,14 L-14,8 Z", accent, 3) + path("M16,-10 L30,14 L14,8 Z", accent, 3)
    o += path("M-10,8 Q-6,30 0,40 Q6,30 10,8 Z", "#ffb703", 2.5) + path("M-5,8 Q-3,22 0,28 Q3,22 5,8 Z", "#fff3b0", 0)
    o += path("M-16,10 L-16,-40 Q-16,-70 0,-86 Q16,-70 16,-40 L16,10 Z", body, 3)
    o += path("M-12,-60 Q0,-76 12,-60 Q8,-72 0,-82 Q-8,-72 -12,-60 Z", accent, 2.5)
    o += circle(0, -36, 9, "#4cc9f0", 3) + circle(-3, -39, 3, "#ffffff", 0)
    o += rect(-16, -4, 32, 8, accent, 2.5)
    return o


def planet(r=40, c="#ff9f1c", ring=None):
    o = ""
    if ring:
        o += ellipse(0, 0, r * 1.7, r * 0.45, "none", 0, rot=-15, extra='stroke="%s" stroke-width="9"' % INK)
        o += ellipse(0, 0, r * 1.7, r * 0.45, "none", 0, rot=-15, extra='stroke="%s" stroke-width="5"' % ring)
    o += circle(0, 0, r, c, 3) + circle(-r * 0.35, -r * 0.2, r * 0.18, shade(c, -0.15), 0) + circle(r * 0.3, r * 0.35, r * 0.12, shade(c, -0.15), 0)
    if ring:
        o += path("M%s,%s A%s,%s -15 0 0 %s,%s" % (f(-r * 1.64), f(r * 0.44), f(r * 1.7), f(r * 0.45), f(r * 1.64), f(-r * 0.44)), "none", 0,
                  extra='stroke="%s" stroke-width="9"' % INK)
        o += path("M%s,%s A%s,%s -15 0 0 %s,%s" % (f(-r * 1.64), f(r * 0.44), f(r * 1.7), f(r * 0.45), f(r * 1.64), f(-r * 0.44)), "none", 0,
                  extra='stroke="%s" stroke-width="5"' % ring)
    return o


def ufo():
    return (ellipse(0, -14, 16, 14, "#b8f2e6", 3) + ellipse(0, 0, 40, 12, "#9d4edd", 3)
            + circle(-22, 0, 3.5, "#ffd23f", 1.5) + circle(0, 4, 3.5, "#ffd23f", 1.5) + circle(22, 0, 3.5, "#ffd23f", 1.5)
            + eye(-5, -16, 3) + eye(5, -16, 3))


def tower(x, w, h, wall, roof, flag):
    o = rect(x - w / 2, -h, w, h, wall, 3)
    for i in range(3):
        o += rect(x - w / 2 + i * w / 3 + 2, -h - 10, w / 3 - 4, 10, wall, 3)
    o += poly([(x - w / 2 - 6, -h - 10), (x, -h - w * 1.1), (x + w / 2 + 6, -h - 10)], roof, 3)
    o += line(x, -h - w * 1.1, x, -h - w * 1.1 - 22, INK, 3) + poly([(x, -h - w * 1.1 - 22), (x + 16, -h - w * 1.1 - 17), (x, -h - w * 1.1 - 12)], flag, 2.5)
    o += bricks(x - w / 2, -h, w, h, shade(wall, -0.12))
    o += rect(x - 7, -h * 0.75, 14, 20, "#ffd23f", 2.5, rx=7) + rect(x - 5, -h * 0.4, 10, 14, "#3d2c4f", 0, rx=5)
    return o


def bricks(x, y, w, h, colour, bw=18, bh=10):
    """Short brick marks over a wall, offset row by row."""
    d = ""
    row = 0
    yy = y + bh
    while yy < y + h - 4:
        xx = x + (bw / 2 if row % 2 else 4) + 4
        while xx + bw * 0.6 < x + w:
            d += "M%s,%s h%s " % (f(xx), f(yy), f(bw * 0.55))
            xx += bw
        yy += bh * 1.6
        row += 1
    return stroke_path(d, colour, 2.5) if d else ""


def castle():
    wall, roof = "#e8d7ff", "#7b2cbf"
    o = rect(-90, -110, 180, 110, wall, 3)
    for i in range(9):
        o += rect(-90 + i * 20 + 2, -122, 16, 12, wall, 3)
    o += bricks(-90, -110, 180, 110, shade(wall, -0.12))
    o += tower(-100, 40, 160, wall, roof, "#ff5d8f") + tower(100, 40, 160, wall, roof, "#ffd23f") + tower(0, 46, 200, wall, "#ff5d8f", "#4cc9f0")
    o += path("M-26,0 L-26,-50 Q0,-80 26,-50 L26,0 Z", "#8a5a36", 3)
    for y in (-40, -26, -12):
        o += line(-22, y, 22, y, "#6b4426", 2)
    o += rect(-66, -88, 22, 26, "#ffd23f", 3, rx=11) + rect(44, -88, 22, 26, "#ffd23f", 3, rx=11)
    return o


def engine(c="#e63946"):
    o = rect(-60, -60, 80, 44, c, 3, rx=6) + rect(10, -92, 50, 76, shade(c, -0.15), 3, rx=6)
    o += rect(18, -84, 34, 24, "#a8dadc", 3, rx=4) + rect(4, -100, 62, 10, INK, 0, rx=4)
    o += rect(-50, -84, 18, 26, "#3d2c4f", 3, rx=3) + path("M-54,-84 L-28,-84 L-32,-96 L-50,-96 Z", "#3d2c4f", 3)
    o += poly([(-60, -16), (-76, 0), (-60, 0)], "#ffd23f", 3)
    for x, r in ((-40, 14), (-8, 14), (36, 18)):
        o += circle(x, -12, r, "#3d2c4f", 3) + circle(x, -12, r * 0.45, "#ffd23f", 2)
    return o


def wagon(c="#4361ee", load=None):
    o = rect(-44, -56, 88, 44, c, 3, rx=6) + rect(-36, -48, 32, 22, "#a8dadc", 3, rx=3) + rect(4, -48, 32, 22, "#a8dadc", 3, rx=3)
    if load:
        o += load
    for x in (-26, 26):
        o += circle(x, -10, 12, "#3d2c4f", 3) + circle(x, -10, 5, "#ffd23f", 2)
    return o


def balloon(c="#ff5d8f", string=50):
    return (stroke_path("M0,24 Q-6,%s 2,%s" % (f(24 + string / 2), f(24 + string)), INK, 2)
            + path("M0,24 Q-22,10 -22,-8 Q-22,-30 0,-30 Q22,-30 22,-8 Q22,10 0,24 Z", c, 3)
            + poly([(-4, 28), (0, 22), (4, 28)], c, 2) + ellipse(-9, -14, 4, 7, "#ffffff", 0, rot=20, extra='opacity="0.7"'))


def hot_air_balloon(c1="#ff595e", c2="#ffca3a"):
    o = line(-16, 30, -10, 52, INK, 2.5) + line(16, 30, 10, 52, INK, 2.5)
    o += path("M0,34 Q-44,4 -44,-30 Q-44,-70 0,-70 Q44,-70 44,-30 Q44,4 0,34 Z", c1, 3)
    o += path("M0,34 Q-18,4 -18,-30 Q-18,-70 0,-70 Q18,-70 18,-30 Q18,4 0,34 Z", c2, 3)
    o += rect(-12, 50, 24, 18, "#c58b4e", 3, rx=3)
    return o


def snowman():
    o = circle(0, -26, 28, "#ffffff", 3) + circle(0, -72, 20, "#ffffff", 3)
    o += rect(-16, -98, 32, 6, INK, 0, rx=2) + rect(-11, -120, 22, 24, INK, 0, rx=3)
    o += eye(-7, -76, 3) + eye(7, -76, 3) + poly([(0, -70), (14, -66), (0, -64)], "#ff9f1c", 2)
    o += path("M-18,-56 Q0,-48 18,-56 L20,-48 Q0,-40 -20,-48 Z", "#e63946", 2.5) + rect(8, -54, 8, 22, "#e63946", 2.5, rx=3)
    o += circle(0, -36, 3, INK, 0) + circle(0, -22, 3, INK, 0)
    o += stroke_path("M-26,-60 L-46,-76 M-38,-69 L-44,-62 M26,-60 L46,-76 M38,-69 L44,-62", "#8a5a36", 3)
    return o


def robot(c="#4cc9f0", face="#e0fbfc"):
    o = rect(-20, -36, 12, 36, shade(c, -0.2), 3, rx=4) + rect(8, -36, 12, 36, shade(c, -0.2), 3, rx=4)
    o += rect(-30, -80, 60, 48, c, 3, rx=10) + circle(0, -56, 9, "#ffd23f", 2.5)
    o += stroke_path("M-30,-70 Q-46,-60 -40,-44 M30,-70 Q46,-60 40,-44", INK, 7) + stroke_path("M-30,-70 Q-46,-60 -40,-44 M30,-70 Q46,-60 40,-44", shade(c, -0.2), 3.5)
    o += rect(-24, -122, 48, 38, c, 3, rx=10) + rect(-18, -116, 36, 24, face, 2.5, rx=6)
    o += circle(-8, -105, 4, INK, 0) + circle(8, -105, 4, INK, 0) + smile(0, -98, 10, 2)
    o += line(0, -122, 0, -134, INK, 3) + circle(0, -136, 5, "#ff5d5d", 2.5)
    return o


def gear(r=20, c="#adb5bd"):
    pts = []
    for i in range(32):
        a = math.radians(i * 360 / 32)
        rr = r if (i // 2) % 2 == 0 else r * 0.78
        pts.append((math.cos(a) * rr, math.sin(a) * rr))
    return poly(pts, c, 2.5) + circle(0, 0, r * 0.32, "#ffffff", 2.5)


def apple(r=16, c="#e63946"):
    return (path("M0,%s Q%s,%s %s,%s Q%s,%s 0,%s Q%s,%s %s,%s Q%s,%s 0,%s Z" % (
        f(-r * 0.7), f(r * 0.9), f(-r * 1.3), f(r), f(0), f(r * 0.9), f(r * 1.1), f(r),
        f(-r * 0.9), f(r * 1.1), f(-r), f(0), f(-r * 0.9), f(-r * 1.3), f(-r * 0.7)), c, 3)
        + line(0, -r * 0.7, 2, -r * 1.2, "#8a5a36", 3) + ellipse(r * 0.35, -r * 1.1, r * 0.35, r * 0.18, "#5cc35a", 2, rot=-25)
        + ellipse(-r * 0.4, -r * 0.2, r * 0.15, r * 0.3, "#ffffff", 0, extra='opacity="0.6"'))


def banana(s=1.0):
    return group([path("M-30,-6 Q0,30 34,-14 Q36,-20 32,-20 Q0,12 -28,-12 Z", "#ffe066", 3),
                  line(32, -20, 36, -26, "#8a5a36", 3)], at(0, 0, s))


def pear(s=1.0):
    return group([path("M0,-24 Q10,-24 10,-10 Q22,4 14,16 Q0,26 -14,16 Q-22,4 -10,-10 Q-10,-24 0,-24 Z", "#b5e48c", 3),
                  line(0, -24, 2, -32, "#8a5a36", 3)], at(0, 0, s))


def orange_fruit(r=15):
    return circle(0, 0, r, "#ff9f1c", 3) + circle(-r * 0.35, -r * 0.35, r * 0.15, "#ffffff", 0, extra='opacity="0.6"') + ellipse(3, -r - 2, 5, 2.5, "#5cc35a", 2)


def cherries():
    return (stroke_path("M-8,0 Q-4,-20 4,-28 M8,0 Q6,-16 4,-28", "#3d9a4a", 2.5)
            + circle(-9, 2, 8, "#d00000", 2.5) + circle(9, 2, 8, "#d00000", 2.5) + ellipse(8, -28, 6, 3, "#5cc35a", 2))


def strawberry(s=1.0):
    o = path("M0,22 Q-20,4 -16,-8 Q-10,-16 0,-12 Q10,-16 16,-8 Q20,4 0,22 Z", "#ff4d6d", 3)
    for x, y in ((-7, -4), (5, -5), (0, 5), (-5, 12), (7, 6)):
        o += ellipse(x, y, 1.5, 2.3, "#ffe066", 0)
    o += poly([(-12, -10), (-4, -16), (0, -22), (4, -16), (12, -10), (0, -12)], "#5cc35a", 2)
    return group([o], at(0, 0, s))


def grapes():
    o = ""
    for x, y in ((-12, -10), (0, -10), (12, -10), (-6, 0), (6, 0), (-12, 10) if False else (0, 10), (-6, -20), (6, -20)):
        o += circle(x, y, 7, "#9d4edd", 2.5)
    return o + line(0, -26, 3, -34, "#8a5a36", 3) + ellipse(9, -30, 7, 3.5, "#5cc35a", 2, rot=-20)


def watermelon(s=1.0):
    o = path("M-30,0 A30,30 0 0 0 30,0 Z", "#2d6a4f", 3) + path("M-25,1 A25,25 0 0 0 25,1 Z", "#ff4d6d", 0)
    for x, y in ((-12, 8), (0, 14), (12, 8), (-5, 5), (6, 4)):
        o += ellipse(x, y, 1.6, 2.6, INK, 0)
    return group([o], at(0, 0, s))


def ship():
    o = path("M-80,-20 L80,-20 L62,14 L-66,14 Z", "#8a5a36", 3)
    for x in (-50, -20, 10, 40):
        o += circle(x, -4, 5, "#ffd23f", 2.5)
    o += line(-10, -20, -10, -150, INK, 5) + line(40, -20, 40, -110, INK, 4)
    o += path("M-6,-146 Q34,-110 -6,-60 Z", "#ffffff", 3) + path("M44,-106 Q70,-80 44,-56 Z", "#ffffff", 3)
    o += path("M-14,-140 Q-60,-110 -14,-60 Z", "#ffe8d6", 3)
    o += poly([(-10, -150), (-10, -170), (20, -163)], "#e63946", 2.5)
    return o


def chest():
    return (rect(-26, -30, 52, 30, "#a0673c", 3, rx=3) + path("M-26,-30 Q0,-52 26,-30 Z", "#c58b4e", 3)
            + rect(-5, -26, 10, 12, "#ffd23f", 2.5, rx=2) + circle(-14, -34, 5, "#ffd23f", 2) + circle(10, -36, 4, "#ff5d8f", 2)
            + circle(0, -38, 4.5, "#4cc9f0", 2))


def umbrella(c1="#ff595e", c2="#ffffff"):
    o = line(0, 0, 0, -90, INK, 4)
    o += path("M-60,-80 Q0,-140 60,-80 Q45,-90 30,-80 Q15,-90 0,-80 Q-15,-90 -30,-80 Q-45,-90 -60,-80 Z", c1, 3)
    o += path("M-30,-80 Q-15,-90 0,-80 Q-2,-120 0,-122 Q-20,-118 -30,-80 Z", c2, 2)
    o += path("M30,-80 Q15,-90 0,-80 Q2,-120 0,-122 Q20,-118 30,-80 Z", c2, 2)
    return o


def sandcastle():
    c = "#f4c27a"
    o = rect(-44, -40, 88, 40, c, 3) + rect(-36, -72, 26, 32, c, 3) + rect(10, -72, 26, 32, c, 3) + rect(-14, -92, 28, 52, c, 3)
    for x in (-36, -23, 10, 23, -14, 0):
        pass
    o += path("M-8,0 L-8,-18 Q0,-26 8,-18 L8,0 Z", "#c58b4e", 2.5)
    o += line(0, -92, 0, -110, INK, 2.5) + poly([(0, -110), (14, -105), (0, -100)], "#ff5d8f", 2)
    return o


def beach_ball(r=18):
    return (circle(0, 0, r, "#ffffff", 3) + path("M0,%s A%s,%s 0 0 1 0,%s Q%s,0 0,%s Z" % (f(-r), f(r), f(r), f(r), f(r * 0.35), f(-r)), "#ff595e", 0)
            + path("M0,%s A%s,%s 0 0 0 0,%s Q%s,0 0,%s Z" % (f(-r), f(r), f(r), f(r), f(-r * 0.35), f(-r)), "#1982c4", 0)
            + circle(0, 0, r, "none", 3) + circle(0, -r * 0.55, r * 0.2, "#ffd23f", 1.5))


def cupcake(c="#ff8fab", s=1.0):
    o = path("M-20,0 L-24,-26 L24,-26 L20,0 Z", "#ffd6a5", 3)
    for x in (-12, 0, 12):
        o += line(x, -24, x * 0.85, -2, shade("#ffd6a5", -0.25), 2)
    o += path("M-28,-26 Q-30,-44 -12,-44 Q-8,-60 8,-54 Q26,-52 26,-40 Q32,-30 28,-26 Z", c, 3)
    o += circle(2, -60, 7, "#e63946", 2.5) + line(2, -66, 6, -74, INK, 2)
    for x, y, cc in ((-14, -34, "#4cc9f0"), (-2, -40, "#ffd23f"), (12, -34, "#70e000"), (16, -44, "#ffffff")):
        o += rect(x - 3, y - 1.2, 6, 2.4, cc, 0, rx=1.2, rot=35)
    return group([o], at(0, 0, s))


def lollipop(c="#ff5d8f", h=70):
    return (rect(-3, -h + 20, 6, h - 20, "#ffffff", 2.5, rx=3) + circle(0, -h + 2, 22, c, 3)
            + stroke_path("M0,%s m-12,0 a12,12 0 1 1 12,12 a7,7 0 1 1 -7,-7" % f(-h + 2), "#ffffff", 4))


def ice_cream(c="#caffbf"):
    o = path("M-16,-30 L0,10 L16,-30 Z", "#f4c27a", 3)
    o += path("M-10,-26 L6,-4 M10,-26 L-6,-4", "none", 2)
    o += circle(0, -38, 17, c, 3) + circle(0, -62, 14, "#ffc6ff", 3) + circle(2, -80, 6, "#e63946", 2.5)
    return o


def donut(c="#ff8fab"):
    o = circle(0, 0, 22, "#f4c27a", 3) + path("M-20,-2 Q-22,-20 0,-20 Q20,-20 20,-2 Q16,6 10,2 Q2,10 -6,4 Q-14,8 -20,-2 Z", c, 2.5)
    o += circle(0, 0, 7, "#ffffff", 3)
    for x, y, cc in ((-12, -10, "#4cc9f0"), (10, -12, "#ffd23f"), (0, -16, "#70e000"), (14, -4, "#ffffff")):
        o += rect(x - 3, y - 1.2, 6, 2.4, cc, 0, rx=1.2, rot=-30)
    return o


def candy(c="#4cc9f0"):
    return (poly([(-12, 0), (-24, -9), (-24, 9)], c, 2.5) + poly([(12, 0), (24, -9), (24, 9)], c, 2.5)
            + ellipse(0, 0, 14, 10, c, 3) + stroke_path("M-6,-8 Q0,0 -6,8 M4,-9 Q10,0 4,9", "#ffffff", 2.5))


def igloo():
    o = path("M-60,0 A60,60 0 0 1 60,0 Z", "#f1faff", 3)
    for y in (-16, -32, -46):
        w = math.sqrt(max(0, 60 * 60 - (y) ** 2))
        o += line(-w + 2, y, w - 2, y, "#9cc4e4", 2.5)
    o += path("M-20,0 L-20,-14 A20,20 0 0 1 20,-14 L20,0 Z", "#bde0fe", 3) + path("M-12,0 L-12,-12 A12,12 0 0 1 12,-12 L12,0 Z", "#3d2c4f", 0)
    return o


def shell(c="#ffafcc"):
    o = path("M0,10 L-18,-6 Q-10,-22 0,-22 Q10,-22 18,-6 Z", c, 2.5)
    for x in (-9, 0, 9):
        o += line(0, 8, x, -18, shade(c, -0.25), 2)
    return o


def starfish(c="#ff9f1c"):
    return path(round_star_path(0, 0, 16, 7, rot=-90, round_k=0.3), c, 2.5) + circle(-3, -2, 1.5, INK, 0) + circle(3, -2, 1.5, INK, 0)


def seaweed(h=80, c="#2a9d8f"):
    d = "M0,0 Q-12,%s 0,%s Q12,%s 0,%s Q-10,%s 0,%s" % (f(-h * 0.2), f(-h * 0.4), f(-h * 0.55), f(-h * 0.7), f(-h * 0.85), f(-h))
    return stroke_path(d, INK, 11) + stroke_path(d, c, 7)


def coral(c="#ff6f91"):
    d = "M0,0 L0,-30 M0,-18 L-14,-34 L-16,-46 M-14,-34 L-24,-38 M0,-30 L10,-46 M4,-14 L18,-26 L20,-40"
    return stroke_path(d, INK, 11) + stroke_path(d, c, 7)


def bubble(r=6):
    return circle(0, 0, r, "#d8f3ff", 2, stroke="#7fb8e0", extra='fill-opacity="0.55"') + circle(-r * 0.35, -r * 0.35, r * 0.25, "#ffffff", 0)


def volcano():
    o = path("M-90,0 L-26,-100 L26,-100 L90,0 Z", "#8d6e63", 3)
    o += path("M-60,-46 Q-40,-40 -30,-52 M10,-30 Q30,-22 44,-34 M-30,-14 Q-10,-8 4,-18 M40,-70 Q50,-64 58,-72", "none", 0,
              extra='stroke="#6d4c41" stroke-width="4" stroke-linecap="round"')
    o += ellipse(-50, -16, 9, 5, "#a1887f", 2) + ellipse(58, -12, 7, 4, "#a1887f", 2) + ellipse(-8, -62, 6, 4, "#a1887f", 2)
    o += path("M-8,-100 Q-12,-80 -4,-64 Q2,-76 6,-100 Z", "#ff7b00", 2)
    o += path("M-26,-100 Q-14,-84 -8,-96 Q0,-70 8,-94 Q16,-80 26,-100 Z", "#ff7b00", 2.5)
    o += path("M-20,-104 Q-30,-130 -10,-140 Q0,-160 16,-146 Q34,-140 24,-116 Z", "#ffb703", 2.5)
    o += circle(-6, -160, 8, "#cfcfcf", 2.5) + circle(8, -176, 11, "#e0e0e0", 2.5) + circle(-4, -196, 14, "#eeeeee", 2.5)
    return o


def egg(c="#fff1d6"):
    return ellipse(0, -14, 11, 14, c, 2.5) + path("M-10,-14 L-5,-18 L0,-13 L5,-18 L10,-14", "none", 2)


def birdhouse(c="#ffb703"):
    return (rect(-3, 0, 6, 60, "#8a5a36", 2.5) + rect(-20, -40, 40, 40, c, 3) + poly([(-26, -38), (0, -60), (26, -38)], "#e63946", 3)
            + circle(0, -22, 8, INK, 0) + line(0, -8, 0, -2, INK, 3))


def nest():
    return (path("M-26,0 Q0,18 26,0 Q0,6 -26,0 Z", "#a0673c", 3) + stroke_path("M-22,2 Q0,14 22,2 M-18,6 Q0,12 18,6", "#6b4426", 2))


def kite(c="#ffca3a"):
    return (poly([(0, -30), (20, 0), (0, 36), (-20, 0)], c, 3) + line(0, -30, 0, 36, INK, 2) + line(-20, 0, 20, 0, INK, 2)
            + stroke_path("M0,36 Q-10,50 0,60 Q10,70 -2,84", INK, 2) + poly([(-6, 50), (0, 46), (4, 54)], "#ff5d8f", 1.5))
