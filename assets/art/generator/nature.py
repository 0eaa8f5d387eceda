"""Sky, land and plant motifs, each drawn around (0, 0) at about 100 units and placed with kit.at."""
from kit import *


def eye(x, y, r=6, look=(0.2, 0.1)):
    return (circle(x, y, r, "#ffffff", 2) + circle(x + look[0] * r, y + look[1] * r, r * 0.55, INK, 0)
            + circle(x + look[0] * r + r * 0.22, y + look[1] * r - r * 0.25, r * 0.2, "#ffffff", 0))


def smile(x, y, w=10, sw=2.5):
    return stroke_path("M%s,%s Q%s,%s %s,%s" % (f(x - w / 2), f(y), f(x), f(y + w * 0.55), f(x + w / 2), f(y)), INK, sw)


def cheeks(x1, x2, y, r=4):
    return circle(x1, y, r, "#ff8fa3", 0, extra='opacity="0.7"') + circle(x2, y, r, "#ff8fa3", 0, extra='opacity="0.7"')


def cloud(w=100, fill="#ffffff"):
    s = w / 100.0
    parts = [(-30, 5, 22), (-8, -8, 28), (20, -2, 24), (38, 10, 16), (0, 12, 22)]
    body = "".join(circle(x * s, y * s, r * s, fill, 3) for x, y, r in parts)
    cover = "".join(circle(x * s, y * s, (r - 1.6) * s, fill, 0) for x, y, r in parts)
    # A soft shadow curve underneath gives the cloud some roundness.
    under = stroke_path("M%s,%s Q%s,%s %s,%s" % (f(-34 * s), f(16 * s), f(0), f(30 * s), f(36 * s), f(16 * s)), shade(fill, -0.1) if fill != "#ffffff" else "#dde8f5", 4 * s)
    return group([body, cover, under])


def sun(r=40, face=True):
    rays = []
    for i in range(12):
        a = math.radians(i * 30)
        rays.append(poly([(math.cos(a - 0.12) * r * 1.05, math.sin(a - 0.12) * r * 1.05),
                          (math.cos(a) * r * 1.55, math.sin(a) * r * 1.55),
                          (math.cos(a + 0.12) * r * 1.05, math.sin(a + 0.12) * r * 1.05)], "#ffb703", 2.5))
    out = "".join(rays) + circle(0, 0, r, "#ffd23f", 3)
    if face:
        out += eye(-r * 0.33, -r * 0.12, r * 0.13) + eye(r * 0.33, -r * 0.12, r * 0.13)
        out += smile(0, r * 0.22, r * 0.5) + cheeks(-r * 0.55, r * 0.55, r * 0.22, r * 0.12)
    return out


def moon(r=36):
    d = "M0,%s A%s,%s 0 1 0 0,%s A%s,%s 0 1 1 0,%s Z" % (f(-r), f(r), f(r), f(r), f(r * 0.55), f(r), f(-r))
    return path(d, "#fff3b0", 3) + circle(-r * 0.62, -r * 0.1, r * 0.09, "#f5dd7a", 0) + circle(-r * 0.55, r * 0.4, r * 0.07, "#f5dd7a", 0)


def twinkle(r=8, fill="#fff6a5", sw=2):
    return path("M0,%s Q%s,%s %s,0 Q%s,%s 0,%s Q%s,%s %s,0 Q%s,%s 0,%s Z" % (
        f(-r), f(r * 0.18), f(-r * 0.18), f(r), f(r * 0.18), f(r * 0.18), f(r),
        f(-r * 0.18), f(r * 0.18), f(-r), f(-r * 0.18), f(-r * 0.18), f(-r)), fill, sw)


def star(r=10, fill="#ffe45e", sw=2):
    return path(round_star_path(0, 0, r, r * 0.5), fill, sw)


def hill(x0, x1, top, base, fill, sw=3):
    mid = (x0 + x1) / 2
    return path("M%s,%s Q%s,%s %s,%s Z" % (f(x0), f(base), f(mid), f(top * 2 - base), f(x1), f(base)), fill, sw)


def wave_band(y, amp, period, fill, x0=-20, x1=520, bottom=620, sw=3, phase=0):
    d = "M%s,%s" % (f(x0), f(y))
    x = x0
    k = 0
    while x < x1:
        d += " Q%s,%s %s,%s" % (f(x + period / 4), f(y + (amp if (k + phase) % 2 else -amp)), f(x + period / 2), f(y))
        x += period / 2
        k += 1
    d += " L%s,%s L%s,%s Z" % (f(x), f(bottom), f(x0), f(bottom))
    return path(d, fill, sw)


def tree(h=100, leaf="#5cc35a", trunk="#a0673c", fruit=None):
    out = rect(-8, -h * 0.35, 16, h * 0.35 + 2, trunk, 3, rx=4)
    out += circle(-22, -h * 0.55, 26, leaf, 3) + circle(22, -h * 0.55, 26, leaf, 3) + circle(0, -h * 0.78, 30, leaf, 3)
    out += circle(0, -h * 0.58, 24, leaf, 0)
    out += circle(-10, -h * 0.86, 7, shade(leaf, 0.35), 0) + circle(16, -h * 0.64, 5, shade(leaf, 0.35), 0)
    if fruit:
        for x, y in ((-22, -0.5), (14, -0.78), (24, -0.48), (-6, -0.66)):
            out += circle(x, h * y, 6, fruit, 2)
    return out


def pine(h=100, fill="#2f9e6f", snow=False):
    out = rect(-6, -12, 12, 14, "#8a5a36", 3, rx=2)
    for i, (w, y) in enumerate(((46, -12), (36, -h * 0.4), (26, -h * 0.68))):
        top = y - h * 0.38
        out += poly([(-w, y), (0, top), (w, y)], fill, 3)
        if snow:
            out += path("M%s,%s L0,%s L%s,%s Q%s,%s 0,%s Q%s,%s %s,%s Z" % (
                f(-w * 0.45), f(top + h * 0.17), f(top), f(w * 0.45), f(top + h * 0.17),
                f(w * 0.2), f(top + h * 0.12), f(top + h * 0.19), f(-w * 0.2), f(top + h * 0.12), f(-w * 0.45), f(top + h * 0.17)),
                "#ffffff", 2)
    return out


def palm(h=120, lean=10):
    out = path("M-6,0 Q%s,%s %s,%s L%s,%s Q%s,%s 6,0 Z" % (f(lean * 0.4), f(-h * 0.5), f(lean - 3), f(-h),
                                                          f(lean + 5), f(-h), f(lean * 0.4 + 10), f(-h * 0.5)), "#c58b4e", 3)
    for a in (-160, -120, -60, -20, -95):
        r = math.radians(a)
        ex, ey = lean + math.cos(r) * 55, -h + math.sin(r) * 30 + 18
        out += path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
            f(lean), f(-h), f(lean + math.cos(r) * 30), f(-h + math.sin(r) * 40 - 14), f(ex), f(ey),
            f(lean + math.cos(r) * 28), f(-h + math.sin(r) * 20), f(lean), f(-h)), "#3fbf6a", 3)
    out += circle(lean - 6, -h + 6, 6, "#8a5a36", 2) + circle(lean + 6, -h + 8, 6, "#8a5a36", 2)
    return out


def flower(r=10, petal="#ff7eb6", center="#ffd23f", stem=True):
    out = ""
    if stem:
        out += stroke_path("M0,0 Q-3,%s 0,%s" % (f(r * 1.6), f(r * 3.2)), "#3d9a4a", 3)
        out += ellipse(5, r * 2.2, 5, 2.6, "#5cc35a", 2, rot=-30)
    for i in range(5):
        a = math.radians(i * 72 - 90)
        out += circle(math.cos(a) * r * 0.75, math.sin(a) * r * 0.75, r * 0.55, petal, 2)
    return out + circle(0, 0, r * 0.45, center, 2)


def tulip(h=40, fill="#ff5d73"):
    return (stroke_path("M0,0 L0,%s" % f(h), "#3d9a4a", 3) + ellipse(6, h * 0.6, 7, 3, "#5cc35a", 2, rot=-35)
            + path("M-9,-2 L-9,-16 L-4,-10 L0,-18 L4,-10 L9,-16 L9,-2 Q0,8 -9,-2 Z", fill, 2.5))


def grass(w=16, fill="#3d9a4a"):
    return stroke_path("M%s,0 Q%s,-6 %s,-12 M0,0 L0,-14 M%s,0 Q%s,-6 %s,-12" % (
        f(-w / 2), f(-w / 2), f(-w * 0.7), f(w / 2), f(w / 2), f(w * 0.7)), fill, 2.5)


def bush(w=60, fill="#4fb35a", berries=None):
    out = circle(-w * 0.3, 0, w * 0.3, fill, 3) + circle(w * 0.3, 0, w * 0.3, fill, 3) + circle(0, -w * 0.18, w * 0.34, fill, 3)
    out += rect(-w * 0.55, -2, w * 1.1, w * 0.3, fill, 0)
    out += stroke_path("M%s,%s L%s,%s" % (f(-w * 0.6), f(w * 0.28), f(w * 0.6), f(w * 0.28)), INK, 3)
    if berries:
        for x, y in ((-0.3, -0.1), (0.1, -0.3), (0.32, 0.02), (-0.05, 0.05)):
            out += circle(x * w, y * w, w * 0.06, berries, 1.5)
    return out


def mushroom(s=1.0, cap="#ff5d5d"):
    return group([rect(-7, -14, 14, 16, "#fff1d6", 2.5, rx=5), path("M-20,-12 Q0,-42 20,-12 Z", cap, 2.5),
                  circle(-8, -20, 3, "#ffffff", 0), circle(6, -24, 3.5, "#ffffff", 0), circle(12, -16, 2.5, "#ffffff", 0)], at(0, 0, s))


def rock(w=30, fill="#a9a9c2"):
    return path("M%s,0 Q%s,%s 0,%s Q%s,%s %s,0 Z" % (f(-w / 2), f(-w / 2), f(-w * 0.6), f(-w * 0.5), f(w / 2), f(-w * 0.6), f(w / 2)), fill, 2.5)


def snowflake(r=10, color="#ffffff"):
    d = ""
    for i in range(6):
        a = math.radians(i * 60)
        x, y = math.cos(a) * r, math.sin(a) * r
        d += "M0,0 L%s,%s " % (f(x), f(y))
        bx, by = math.cos(a) * r * 0.6, math.sin(a) * r * 0.6
        for da in (0.6, -0.6):
            d += "M%s,%s L%s,%s " % (f(bx), f(by), f(bx + math.cos(a + da) * r * 0.3), f(by + math.sin(a + da) * r * 0.3))
    return stroke_path(d, "#8fb8e8", 4.5) + stroke_path(d, color, 2.2)


def rainbow(r=200, w=18):
    colors = ["#ff595e", "#ff924c", "#ffca3a", "#8ac926", "#1982c4", "#6a4c93"]
    out = ""
    for i, c in enumerate(colors):
        rr = r - i * w
        out += path("M%s,0 A%s,%s 0 0 1 %s,0" % (f(-rr), f(rr), f(rr), f(rr)), "none", 0, extra='stroke="%s" stroke-width="%s"' % (c, f(w + 1)))
    out += stroke_path("M%s,0 A%s,%s 0 0 1 %s,0" % (f(-r - w / 2), f(r + w / 2), f(r + w / 2), f(r + w / 2)), INK, 3)
    ri = r - 5.5 * w
    out += stroke_path("M%s,0 A%s,%s 0 0 1 %s,0" % (f(-ri), f(ri), f(ri), f(ri)), INK, 3)
    return out


def sky(svg, top, bottom, y1=600):
    return rect(0, 0, 500, y1, svg.linear([(0, top), (1, bottom)]), 0)
