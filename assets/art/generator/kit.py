"""Small SVG drawing kit shared by the art generators: one flat style with soft dark outlines."""
import math
import random

INK = "#3d2c4f"  # the soft outline colour of every drawing


def f(v):
    return ("%.1f" % v).rstrip("0").rstrip(".")


class Svg:
    def __init__(self, w, h, vw=None, vh=None):
        self.w, self.h = w, h
        self.vw, self.vh = vw or w, vh or h
        self.defs = []
        self.body = []
        self._ids = 0

    def uid(self, prefix):
        self._ids += 1
        return "%s%d" % (prefix, self._ids)

    def add(self, s):
        self.body.append(s)
        return self

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        gid = self.uid("g")
        st = "".join('<stop offset="%s" stop-color="%s"/>' % (f(o), c) for o, c in stops)
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>'
                         % (gid, f(x1), f(y1), f(x2), f(y2), st))
        return "url(#%s)" % gid

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5):
        gid = self.uid("r")
        st = "".join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(o), c, f(a)) for o, c, a in stops)
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>'
                         % (gid, f(cx), f(cy), f(r), st))
        return "url(#%s)" % gid

    def clip_rect(self, x, y, w, h, rx=0):
        cid = self.uid("c")
        self.defs.append('<clipPath id="%s"><rect x="%s" y="%s" width="%s" height="%s" rx="%s"/></clipPath>'
                         % (cid, f(x), f(y), f(w), f(h), f(rx)))
        return "url(#%s)" % cid

    def text(self):
        defs = "<defs>%s</defs>" % "".join(self.defs) if self.defs else ""
        return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %s %s">%s%s</svg>\n'
                % (self.w, self.h, f(self.vw), f(self.vh), defs, "".join(self.body)))

    def save(self, path):
        with open(path, "w") as fh:
            fh.write(self.text())


def st(fill, sw=3, stroke=INK, extra=""):
    s = 'fill="%s"' % fill
    if sw:
        s += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw))
    return s + ((" " + extra) if extra else "")


def circle(cx, cy, r, fill, sw=3, **kw):
    return '<circle cx="%s" cy="%s" r="%s" %s/>' % (f(cx), f(cy), f(r), st(fill, sw, **kw))


def ellipse(cx, cy, rx, ry, fill, sw=3, rot=0, **kw):
    t = ' transform="rotate(%s %s %s)"' % (f(rot), f(cx), f(cy)) if rot else ""
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" %s%s/>' % (f(cx), f(cy), f(rx), f(ry), st(fill, sw, **kw), t)


def rect(x, y, w, h, fill, sw=3, rx=0, rot=0, **kw):
    t = ' transform="rotate(%s %s %s)"' % (f(rot), f(x + w / 2), f(y + h / 2)) if rot else ""
    return '<rect x="%s" y="%s" width="%s" height="%s" rx="%s" %s%s/>' % (f(x), f(y), f(w), f(h), f(rx), st(fill, sw, **kw), t)


def path(d, fill, sw=3, **kw):
    return '<path d="%s" %s/>' % (d, st(fill, sw, **kw))


def poly(points, fill, sw=3, close=True, **kw):
    d = "M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in points) + (" Z" if close else "")
    return path(d, fill, sw, **kw)


def line(x1, y1, x2, y2, color=INK, sw=3, extra=""):
    return ('<path d="M%s,%s L%s,%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" %s/>'
            % (f(x1), f(y1), f(x2), f(y2), color, f(sw), extra))


def stroke_path(d, color=INK, sw=3, extra=""):
    return '<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round" %s/>' % (d, color, f(sw), extra)


def group(items, transform="", opacity=None):
    attrs = ""
    if transform:
        attrs += ' transform="%s"' % transform
    if opacity is not None:
        attrs += ' opacity="%s"' % f(opacity)
    return "<g%s>%s</g>" % (attrs, "".join(items))


def at(x, y, s=1.0, rot=0):
    t = "translate(%s %s)" % (f(x), f(y))
    if rot:
        t += " rotate(%s)" % f(rot)
    if s != 1:
        t += " scale(%s)" % f(s)
    return t


def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180.0 / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def round_star_path(cx, cy, r_out, r_in, n=5, rot=-90, round_k=0.18):
    """A star with rounded tips, friendlier than sharp points."""
    pts = star_points(cx, cy, r_out, r_in, n, rot)
    d = ""
    m = len(pts)
    for i in range(m):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % m]
        a = (p1[0] + (p0[0] - p1[0]) * round_k, p1[1] + (p0[1] - p1[1]) * round_k)
        b = (p1[0] + (p2[0] - p1[0]) * round_k, p1[1] + (p2[1] - p1[1]) * round_k)
        d += ("M" if i == 0 else " L") + "%s,%s Q%s,%s %s,%s" % (f(a[0]), f(a[1]), f(p1[0]), f(p1[1]), f(b[0]), f(b[1]))
    return d + " Z"


def heart_path(cx, cy, s):
    return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        f(cx), f(cy + s * 0.9),
        f(cx - s * 1.4), f(cy + s * 0.1), f(cx - s * 0.9), f(cy - s * 0.95), f(cx), f(cy - s * 0.35),
        f(cx + s * 0.9), f(cy - s * 0.95), f(cx + s * 1.4), f(cy + s * 0.1), f(cx), f(cy + s * 0.9)))


# Digits drawn as strokes in a 40 x 64 box, so numbers never depend on installed fonts.
DIGITS = {
    "0": "M20,4 C35,4 38,20 38,32 C38,44 35,60 20,60 C5,60 2,44 2,32 C2,20 5,4 20,4 Z",
    "1": "M9,15 L23,4 L23,60",
    "2": "M4,17 C5,8 12,3 20,3 C30,3 36,9 36,18 C36,30 22,40 4,60 L38,60",
    "3": "M5,11 C9,5 15,3 20,3 C30,3 36,9 36,17 C36,25 29,30 18,30 C31,30 38,36 38,45 C38,55 30,61 20,61 C12,61 6,58 3,52",
    "4": "M29,60 L29,4 L3,44 L39,44",
    "5": "M35,4 L9,4 L6,29 C10,26 15,25 20,25 C31,25 38,32 38,43 C38,54 30,61 20,61 C12,61 7,58 3,53",
    "6": "M34,9 C30,5 26,3 21,3 C9,3 3,17 3,35 C3,52 10,61 21,61 C31,61 38,53 38,43 C38,32 31,25 21,25 C12,25 5,31 3,40",
    "7": "M3,4 L38,4 L15,60",
    "8": "M20,30 C11,30 6,25 6,17 C6,9 12,3 20,3 C28,3 34,9 34,17 C34,25 29,30 20,30 C9,30 3,37 3,46 C3,55 10,61 20,61 C30,61 37,55 37,46 C37,37 31,30 20,30 Z",
    "9": "M37,26 C35,34 28,39 20,39 C10,39 3,32 3,21 C3,11 10,3 20,3 C31,3 37,12 37,28 C37,47 31,61 19,61 C14,61 10,59 7,56",
}
ADV = {"1": 34}


def number(text, cx, cy, height, fill="#ffffff", outline=INK, weight=0.16, out_extra=0.09):
    """A number centred on (cx, cy): a coloured stroke over a darker, wider one."""
    s = height / 64.0
    widths = [ADV.get(ch, 46) for ch in text]
    total = sum(widths) - 6
    x = cx - total * s / 2
    under, over = [], []
    for ch, wd in zip(text, widths):
        off = (wd - 46) / 2 if ch == "1" else 0
        t = "translate(%s %s) scale(%s)" % (f(x + off * s), f(cy - 32 * s), f(s))
        sw = 64 * weight
        under.append('<path d="%s" transform="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"/>'
                     % (DIGITS[ch], t, outline, f(sw + 64 * out_extra)))
        over.append('<path d="%s" transform="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"/>'
                    % (DIGITS[ch], t, fill, f(sw)))
        x += wd * s
    return "".join(under + over)


def scatter(rng, x0, y0, x1, y1, step, jitter=0.35):
    """Jittered grid points: one per step x step tile, so decoration covers an area evenly."""
    pts = []
    y = y0 + step / 2
    while y < y1:
        x = x0 + step / 2
        while x < x1:
            pts.append((x + rng.uniform(-jitter, jitter) * step, y + rng.uniform(-jitter, jitter) * step))
            x += step
        y += step
    return pts


def shade(hex_color, k):
    """Lighter (k > 0) or darker (k < 0) version of a colour."""
    h = hex_color.lstrip("#")
    r, g, b = int(h[0:2], 16), int(h[2:4], 16), int(h[4:6], 16)
    if k >= 0:
        r, g, b = (int(c + (255 - c) * k) for c in (r, g, b))
    else:
        r, g, b = (int(c * (1 + k)) for c in (r, g, b))
    return "#%02x%02x%02x" % (r, g, b)
