"""Award icons, rank badges and the star sheet: one family of round medals in the same soft outline style."""
from kit import *
from nature import eye, smile, cheeks, sun

# Rim colours by award tier (Category 1 to 4): bronze, silver, gold, ruby.
TIERS = {1: ("#f0b27a", "#b86f3a"), 2: ("#e3e8f0", "#8f9bb3"), 3: ("#ffd84d", "#d99a00"), 4: ("#e59cff", "#8e3fc9")}

# Sprite -> (symbol, face colour, number shown or None). Numbers are the award's own condition.
AWARDS = {}
for sprite, n in (("01", 1), ("02", 5), ("03", 10), ("06", 18)):
    AWARDS[sprite] = ("puzzle", "#4cc9f0", n)
for sprite, n in zip(("07", "08", "09", "10", "11"), (50, 100, 300, 500, 1000)):
    AWARDS[sprite] = ("check", "#52c77a", n)
for sprite, n in zip(("12", "13", "14", "15", "16"), (5, 7, 14, 15, 20)):
    AWARDS[sprite] = ("stopwatch", "#ff8c69", n)
for sprite, n in zip(("17", "18", "19", "20", "21", "22", "23", "24", "25"), (2, 3, 5, 6, 7, 10, 15, 25, 30)):
    AWARDS[sprite] = ("flame", "#ff9f1c", n)
for sprite, n in zip(("26", "27", "28", "29"), (10, 7, 5, 3)):
    AWARDS[sprite] = ("bolt", "#7b8cff", n)
for sprite, n in zip(("30", "31", "32", "33", "34"), (10, 20, 30, 45, 60)):
    AWARDS[sprite] = ("clock", "#2ec4b6", n)
for sprite, n in zip(("35", "36", "37", "38", "39", "40"), (5, 10, 15, 30, 50, 100)):
    AWARDS[sprite] = ("chain", "#f15bb5", n)
AWARDS["41"] = ("gem", "#5ec8f2", None)
for sprite, n in zip(("42", "43", "44", "45"), (130, 200, 250, 300)):
    AWARDS[sprite] = ("sun", "#ffb703", n)
for sprite, n in zip(("46", "47", "48"), (555, 777, 999)):
    AWARDS[sprite] = ("calendar", "#9b5de5", n)
AWARDS["49"] = ("trophy", "#f9844a", None)
AWARDS["50"] = ("crown", "#ef476f", None)


def symbol(kind):
    """A white-and-colour emblem about 64 units across, centred on (0, 0)."""
    if kind == "puzzle":
        d = ("M-24,-24 L-6,-24 Q-10,-34 0,-36 Q10,-34 6,-24 L24,-24 L24,-6 Q34,-10 36,0 Q34,10 24,6 L24,24 "
             "L6,24 Q10,14 0,12 Q-10,14 -6,24 L-24,24 L-24,6 Q-14,10 -12,0 Q-14,-10 -24,-6 Z")
        return path(d, "#ffffff", 4)
    if kind == "check":
        return (circle(0, 0, 30, "#ffffff", 4) + stroke_path("M-15,1 L-4,12 L17,-12", INK, 14)
                + stroke_path("M-15,1 L-4,12 L17,-12", "#52c77a", 8))
    if kind == "stopwatch":
        return (rect(-7, -40, 14, 10, "#ffffff", 3.5, rx=3) + rect(20, -32, 10, 8, "#ffffff", 3, rx=2, rot=40)
                + circle(0, 2, 30, "#ffffff", 4) + path("M0,2 L0,-22 A24,24 0 0 1 21,-10 Z", "#ffc9b5", 0)
                + line(0, 2, 0, -20, INK, 4) + line(0, 2, 13, 9, INK, 4) + circle(0, 2, 4, INK, 0))
    if kind == "flame":
        return (path("M0,34 C-26,34 -30,10 -22,-6 C-18,4 -12,6 -10,0 C-14,-16 -4,-30 6,-38 C4,-24 26,-14 26,8 C26,24 14,34 0,34 Z", "#ffffff", 4)
                + path("M0,30 C-12,30 -14,16 -8,6 C-4,12 2,10 0,0 C10,6 14,14 12,20 C10,26 6,30 0,30 Z", "#ffb703", 0))
    if kind == "bolt":
        return path("M8,-40 L-22,6 L-2,6 L-10,40 L22,-8 L2,-8 Z", "#fff36b", 4)
    if kind == "clock":
        marks = "".join(line(math.cos(math.radians(a)) * 22, math.sin(math.radians(a)) * 22,
                             math.cos(math.radians(a)) * 26, math.sin(math.radians(a)) * 26, INK, 3) for a in range(0, 360, 30))
        return (circle(0, 0, 32, "#ffffff", 4) + marks + line(0, 0, 0, -18, INK, 4.5) + line(0, 0, 14, 6, INK, 4.5)
                + circle(0, 0, 4, "#2ec4b6", 2))
    if kind == "chain":
        o = ""
        for i, c in enumerate(("#ffffff", "#ffd6ec", "#ffffff")):
            x = -24 + i * 24
            o += circle(x, 0, 14, c, 4) + circle(x, 0, 5, "#f15bb5", 0)
        return o + stroke_path("M-34,-24 L34,-24", "#ffffff", 5) + poly([(30, -31), (40, -24), (30, -17)], "#ffffff", 3)
    if kind == "gem":
        return (poly([(-30, -10), (-16, -28), (16, -28), (30, -10), (0, 32)], "#ffffff", 4)
                + poly([(-16, -28), (-8, -10), (8, -10), (16, -28)], "#c8f0ff", 2.5)
                + poly([(-30, -10), (-8, -10), (0, 32)], "#9fe0fb", 2.5) + poly([(30, -10), (8, -10), (0, 32)], "#d9f5ff", 2.5)
                + line(-8, -10, 8, -10, INK, 2.5))
    if kind == "sun":
        return group([sun(20, face=True)], at(0, 0, 1.15))
    if kind == "calendar":
        return (rect(-28, -26, 56, 54, "#ffffff", 4, rx=8) + rect(-28, -26, 56, 16, "#ff5d8f", 4, rx=6)
                + rect(-16, -34, 6, 14, "#ffffff", 3, rx=3) + rect(10, -34, 6, 14, "#ffffff", 3, rx=3)
                + "".join(circle(x, y, 3.4, c, 0) for x, y, c in ((-14, 2, INK), (0, 2, INK), (14, 2, "#9b5de5"),
                                                                  (-14, 15, INK), (0, 15, "#9b5de5"), (14, 15, INK))))
    if kind == "trophy":
        return (path("M-24,-26 Q-40,-26 -36,-10 Q-32,2 -16,2", "none", 5) + path("M24,-26 Q40,-26 36,-10 Q32,2 16,2", "none", 5)
                + path("M-24,-32 L24,-32 L22,-6 Q18,12 0,14 Q-18,12 -22,-6 Z", "#ffd84d", 4)
                + rect(-5, 14, 10, 10, "#ffd84d", 3) + rect(-18, 24, 36, 10, "#ffffff", 3.5, rx=3)
                + path(round_star_path(0, -12, 10, 5), "#ffffff", 2))
    if kind == "crown":
        return (path("M-32,16 L-36,-22 L-16,-4 L0,-32 L16,-4 L36,-22 L32,16 Z", "#ffd84d", 4)
                + rect(-32, 14, 64, 12, "#ffd84d", 4, rx=3)
                + circle(0, 2, 6, "#ef476f", 2.5) + circle(-18, 6, 4.5, "#4cc9f0", 2.5) + circle(18, 6, 4.5, "#52c77a", 2.5)
                + circle(-36, -24, 4, "#ffffff", 2.5) + circle(0, -34, 4, "#ffffff", 2.5) + circle(36, -24, 4, "#ffffff", 2.5))
    raise ValueError(kind)


def award(sprite, tier):
    kind, face, value = AWARDS[sprite]
    rim, rim_dark = TIERS[tier]
    s = Svg(200, 200)
    # Ribbon tails behind the medal.
    s.add(path("M62,140 L44,192 L62,184 L72,198 L88,150 Z", shade(face, -0.1), 3.5))
    s.add(path("M138,140 L156,192 L138,184 L128,198 L112,150 Z", shade(face, -0.1), 3.5))
    s.add(circle(100, 92, 80, rim, 4))
    # Scalloped inner edge of the rim; the rubies get small stars set in it.
    for i in range(16):
        a = math.radians(i * 22.5)
        x, y = 100 + math.cos(a) * 72, 92 + math.sin(a) * 72
        if tier == 4 and i % 2 == 0:
            s.add(path(round_star_path(x, y, 7, 3.5), "#ffffff", 2))
        else:
            s.add(circle(x, y, 3.2, rim_dark, 0))
    s.add(circle(100, 92, 63, s.radial([(0, shade(face, 0.35), 1), (1, face, 1)], 0.4, 0.35, 0.7), 4))
    s.add(path("M52,70 A52,52 0 0 1 120,42", "none", 0, extra='stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.45"'))
    if value is None:
        s.add(group([symbol(kind)], at(100, 92, 1.3)))
    else:
        s.add(group([symbol(kind)], at(100, 74, 0.95)))
        text = str(value)
        h = 34 if len(text) <= 2 else (30 if len(text) == 3 else 26)
        w = {1: 52, 2: 70, 3: 92, 4: 112}[len(text)]
        s.add(rect(100 - w / 2, 114, w, 42, "#ffffff", 4, rx=18, stroke=rim_dark))
        s.add(number(text, 100, 135, h, shade(face, -0.15), INK, weight=0.17, out_extra=0.1))
    return s


def star_face(cx, cy, r):
    return eye(cx - r * 0.25, cy - r * 0.02, r * 0.11) + eye(cx + r * 0.25, cy - r * 0.02, r * 0.11) + smile(cx, cy + r * 0.2, r * 0.28, 2.5) \
        + cheeks(cx - r * 0.42, cx + r * 0.42, cy + r * 0.18, r * 0.08)


STAR_COLOURS = [("#ffd84d", "#ffb703"), ("#ffb36b", "#f77f00"), ("#ff9ecb", "#f15bb5"), ("#8ee07f", "#38b000"),
                ("#7fd3ff", "#1e96fc"), ("#c9a3ff", "#8338ec"), ("#ff8a8a", "#e5383b"), ("#eef1f6", "#9aa5b8"),
                ("#ffe066", "#f4a100"), (None, None), ("#fff1a8", "#ffb703")]


def star_picture(index):
    """Star n (1-based) of the sheet: the later ones are grander (rim, shine, sparkles)."""
    s = Svg(128, 128)
    light, dark = STAR_COLOURS[index - 1]
    if light is None:
        fill = s.linear([(0, "#ff8a8a"), (0.25, "#ffd166"), (0.5, "#9be564"), (0.75, "#7fd3ff"), (1, "#c9a3ff")], 0, 0, 1, 1)
        dark = "#8e3fc9"
    else:
        fill = s.radial([(0, shade(light, 0.5), 1), (1, light, 1)], 0.4, 0.35, 0.7)
    if index >= 9:
        s.add(path(round_star_path(64, 68, 62, 30, rot=-90), shade(dark, 0.5), 0, extra='opacity="0.6"'))
    s.add(path(round_star_path(64, 68, 54, 26), fill, 5, stroke=shade(dark, -0.35)))
    s.add(path(round_star_path(64, 68, 40, 19), "none", 0, extra='stroke="%s" stroke-width="3" opacity="0.5"' % dark))
    s.add(star_face(64, 70, 40))
    s.add(path("M44,44 Q52,34 60,32", "none", 0, extra='stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.7"'))
    if index >= 11:
        for x, y, r in ((18, 20, 8), (112, 24, 6), (110, 108, 7), (16, 104, 5)):
            s.add(path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
                f(x), f(y - r), f(x + 2), f(y - 2), f(x + r), f(y), f(x + 2), f(y + 2), f(x), f(y + r),
                f(x - 2), f(y + 2), f(x - r), f(y), f(x - 2), f(y - 2), f(x), f(y - r)), "#fff6a5", 2))
    return s


# Rank badges: a plant that grows from a seed to a golden tree, on a plaque that gets grander each step.
PLAQUES = ["#cfe8ff", "#c8f2d4", "#fff1b8", "#ffd6e7", "#e5d4ff", "#ffd8b8", "#bfefff", "#ffe58a"]


def plant(step):
    o = ""
    if step == 0:
        return ellipse(0, -8, 14, 10, "#a0673c", 3) + stroke_path("M0,-16 Q2,-26 8,-30", "#52b788", 4) + ellipse(12, -32, 7, 4, "#74c69d", 2.5, rot=-30)
    trunk_h = [0, 30, 44, 58, 70, 80, 90, 96][step]
    w = 4 + step * 1.6
    o += path("M%s,0 L%s,%s L%s,%s L%s,0 Z" % (f(-w), f(-w * 0.6), f(-trunk_h), f(w * 0.6), f(-trunk_h), f(w)),
              "#52b788" if step < 3 else "#a0673c", 3)
    if step <= 2:
        for sx in (-1, 1):
            o += ellipse(sx * 14, -trunk_h + 6, 14, 7, "#74c69d", 3, rot=sx * 25)
        if step == 2:
            o += ellipse(0, -trunk_h - 8, 8, 14, "#74c69d", 3)
        return o
    if step == 3:
        for i in range(6):
            a = math.radians(i * 60)
            o += circle(math.cos(a) * 14, -trunk_h + math.sin(a) * 14, 10, "#ff8fab", 3)
        o += circle(0, -trunk_h, 9, "#ffd23f", 3) + ellipse(-14, -24, 12, 6, "#74c69d", 3, rot=30) + ellipse(14, -34, 12, 6, "#74c69d", 3, rot=-30)
        return o
    crown = [0, 0, 0, 0, 36, 42, 48, 52][step]
    leaf = "#5cc35a" if step < 7 else "#ffd23f"
    for dx, dy, rr in ((-0.6, 0.1, 0.6), (0.6, 0.1, 0.6), (0, -0.35, 0.7), (-0.3, 0.35, 0.5), (0.3, 0.35, 0.5)):
        o += circle(dx * crown, -trunk_h + dy * crown, rr * crown, leaf, 3)
    o += circle(0, -trunk_h, crown * 0.6, leaf, 0)
    if step >= 5:
        for dx, dy in ((-0.5, -0.1), (0.45, 0.05), (0.1, -0.55), (-0.1, 0.35), (0.55, -0.4)):
            o += circle(dx * crown, -trunk_h + dy * crown, 6, "#e63946" if step < 7 else "#ff5d8f", 2.5)
    if step >= 6:
        o += group([ellipse(0, -10, 12, 9, "#4cc9f0", 2.5) + circle(8, -18, 7, "#4cc9f0", 2.5) + eye(10, -20, 2.5)
                    + poly([(14, -19), (20, -17), (14, -15)], "#ffb703", 1.5)], at(crown * 0.85, -trunk_h - crown * 0.45))
    return o


def laurel(cx, cy, radius, leaves):
    """Two laurel branches rising round a circle from its bottom, leaves pointing the way they grow."""
    o = ""
    for side in (1, -1):
        start, end = 90 - side * 12, 90 - side * 150
        a0, a1 = math.radians(start), math.radians(end)
        x0, y0 = cx + math.cos(a0) * radius, cy + math.sin(a0) * radius
        x1, y1 = cx + math.cos(a1) * radius, cy + math.sin(a1) * radius
        o += stroke_path("M%s,%s A%s,%s 0 0 %d %s,%s" % (f(x0), f(y0), f(radius), f(radius), 0 if side > 0 else 1, f(x1), f(y1)), "#2d6a4f", 4)
        for i in range(leaves):
            deg = start + (end - start) * (i + 0.5) / leaves
            a = math.radians(deg)
            x, y = cx + math.cos(a) * radius, cy + math.sin(a) * radius
            dx, dy = -math.sin(a) * -side, math.cos(a) * -side
            rot = math.degrees(math.atan2(dx, -dy)) + (28 if i % 2 else -28)
            o += path("M0,0 Q11,-12 0,-28 Q-11,-12 0,0 Z", "#52b788", 2.5, extra='transform="translate(%s %s) rotate(%s)"' % (f(x), f(y), f(rot)))
    return o


def status(step):
    s = Svg(256, 256)
    face = PLAQUES[step]
    rim = "#ffd23f" if step >= 5 else ("#c9d3e3" if step >= 3 else "#8ecae6")
    if step >= 4:
        s.add(laurel(128, 132, 114, 6 + (step - 4) * 2))
    s.add(circle(128, 132, 100, rim, 5))
    s.add(circle(128, 132, 86, s.radial([(0, "#ffffff", 1), (1, face, 1)], 0.5, 0.4, 0.7), 4))
    s.add(ellipse(128, 198, 60, 12, "#95d5b2", 3))
    s.add(group([plant(step)], at(128, 198, 1.0)))
    # One small star on top for every rank reached.
    n = step + 1
    for i in range(n):
        a = math.radians(-90 + (i - (n - 1) / 2) * 18)
        s.add(path(round_star_path(128 + math.cos(a) * 100, 132 + math.sin(a) * 100, 11, 5.5), "#fff36b", 2.5))
    if step == 7:
        s.add(group([path("M-26,10 L-30,-16 L-13,-3 L0,-22 L13,-3 L30,-16 L26,10 Z", "#ffd84d", 3.5)
                     + circle(0, -2, 4, "#ef476f", 2)], at(128, 30, 1.1)))
    return s
