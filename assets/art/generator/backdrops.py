"""Scene backgrounds (540 x 960), the start-up screen and the small sprites of the particle effects."""
from kit import *
from nature import cloud, hill, grass, flower, tree, sun, twinkle, eye, smile
from animals import bird, butterfly, bee
from things import balloon
import ui


def base(rng, top, bottom):
    s = Svg(540, 960)
    s.add(rect(0, 0, 540, 960, s.linear([(0, top), (1, bottom)]), 0))
    return s


def ground(s, rng, y, c1, c2):
    s.add(hill(-120, 330, y - 70, y + 60, c1) + hill(200, 680, y - 90, y + 60, c2))
    s.add(rect(0, y + 40, 540, 960 - y - 40, c2, 0))
    for x, yy in scatter(rng, 0, y + 30, 540, 960, 64):
        s.add(group([grass(16, shade(c2, -0.35)) if rng.random() < 0.6 else flower(6, rng.choice(["#ffffff", "#ff9ecb", "#ffd84d"]), stem=False)], at(x, yy)))


def startup():
    rng = random.Random(201)
    s = base(rng, "#7cc8ff", "#e6f6ff")
    for x, y, w in ((90, 120, 130), (430, 200, 110), (300, 90, 70), (120, 560, 80), (470, 640, 70)):
        s.add(group([cloud(w)], at(x, y)))
    ground(s, rng, 800, "#9be564", "#7bd04f")
    return s


def menu():
    rng = random.Random(202)
    s = base(rng, "#b8a6ff", "#ffd6ec")
    for x, y in scatter(rng, 0, 0, 540, 760, 90):
        k = rng.random()
        if k < 0.5:
            s.add(group([twinkle(rng.uniform(6, 10), "#ffffff", 0)], at(x, y), opacity=0.6))
        else:
            s.add(circle(x, y, rng.uniform(3, 6), "#ffffff", 0, extra='opacity="0.45"'))
    for x, y, w in ((70, 78, 110), (460, 90, 90), (430, 520, 80), (18, 640, 70)):
        s.add(group([cloud(w, "#fff7fd")], at(x, y), opacity=0.85))
    ground(s, rng, 850, "#a6e3a1", "#86d48a")
    return s


def play():
    rng = random.Random(203)
    s = base(rng, "#d9f0ff", "#fff8e6")
    for x, y in scatter(rng, 0, 0, 540, 960, 72):
        s.add(circle(x, y, rng.uniform(3, 5), "#ffffff", 0, extra='opacity="0.7"'))
    s.add(path("M0,900 Q135,870 270,900 Q405,930 540,900 L540,960 L0,960 Z", "#b7e4c7", 0))
    return s


def splash():
    """The start-up screen: the backdrop with the emblem and a few friends around it."""
    s = startup()
    s.add(group([ui.logo(s)], at(70, 230, 0.78)))
    s.add(group([balloon("#ff5d8f", 60)], at(70, 250, 1.3)) + group([balloon("#4cc9f0", 60)], at(470, 220, 1.2))
          + group([balloon("#ffd23f", 60)], at(500, 330, 1.0)))
    s.add(group([butterfly("#ff9f1c")], at(110, 700, 1.5)) + group([bee()], at(440, 720, 1.6)) + group([bird()], at(400, 120, 1.4)))
    s.add(group([tree(160, "#52b788", fruit="#e63946")], at(460, 880)) + group([tree(120, "#5cc35a")], at(70, 890)))
    return s


def effect(kind):
    s = Svg(64, 64)
    if kind == "sparkle":
        s.add(group([twinkle(28, "#fff36b", 3)], at(32, 32)))
    elif kind == "twinkle":
        s.add(path(round_star_path(32, 33, 26, 12), "#ffffff", 3, stroke="#ffb703"))
    else:
        s.add(circle(32, 32, 26, s.radial([(0, "#ffffff", 0.95), (0.7, "#e6dcff", 0.6), (1, "#e6dcff", 0)]), 0))
    return s


BACKGROUNDS = {"startup": startup, "menu": menu, "play": play, "splash": splash}

# The wide companions: the same scenery carried on to both sides, for windows wider than the game.
WIDE = 4
SIDE = 540 * (WIDE - 1) / 2


def wide(name, top, bottom, sides, fronts=None):
    """The background in the middle of a picture WIDE times as wide, the sides drawn with the same motifs."""
    rng = random.Random(300 + sorted(BACKGROUNDS).index(name))
    s = Svg(540 * WIDE // 2, 480, 540 * WIDE, 960)
    s.add(rect(0, 0, 540 * WIDE, 960, s.linear([(0, top), (1, bottom)]), 0))
    sides(s, rng)
    middle = BACKGROUNDS[name]()
    # The middle's gradients renamed so they do not meet the sides' own.
    rename = lambda t: t.replace('id="', 'id="m').replace("url(#", "url(#m")
    s.defs.extend(rename(d) for d in middle.defs)
    # Without its own sky: the wide one is the same gradient, and the middle's shapes past its edges show whole.
    s.add(group([rename(b) for b in middle.body[1:]], at(SIDE, 0)))
    if fronts:
        fronts(s, rng)
    return s


def side_ranges(margin=0):
    """The two sides, kept clear of the middle by margin, so a motif there never reaches into it."""
    return ((0, SIDE - margin), (SIDE + 540 + margin, 540 * WIDE))


def side_ground(s, rng, y, c1, c2):
    # Hills wholly beside the middle: theirs reach over its edges, so nothing meets there cut.
    for x0, x1, rise, c in ((-140, 330, 70, c1), (230, 620, 90, c2), (520, SIDE, 60, c1),
                            (SIDE + 540, SIDE + 900, 60, c1), (SIDE + 760, SIDE + 1230, 90, c2), (SIDE + 1120, 540 * WIDE + 140, 70, c1)):
        s.add(hill(x0, x1, y - rise, y + 60, c))


def side_field(s, rng, y, c2):
    """The ground of the sides over the feet of the middle's hills, which reach past its edges; then its grass."""
    for x0, x1 in side_ranges():
        s.add(rect(x0, y + 40, x1 - x0, 960 - y - 40, c2, 0))
    for x0, x1 in side_ranges(12):
        for x, yy in scatter(rng, x0, y + 30, x1, 960, 64):
            s.add(group([grass(16, shade(c2, -0.35)) if rng.random() < 0.6 else flower(6, rng.choice(["#ffffff", "#ff9ecb", "#ffd84d"]), stem=False)], at(x, yy)))


def side_clouds(s, rng, fill, opacity, lowest):
    for x0, x1 in side_ranges(70):
        for x, y in scatter(rng, x0, 40, x1, lowest, 230, jitter=0.3):
            s.add(group([cloud(rng.uniform(70, 120), fill)], at(x, y), opacity=opacity))


def startup_sides(s, rng):
    side_clouds(s, rng, "#ffffff", None, 700)
    side_ground(s, rng, 800, "#9be564", "#7bd04f")


def startup_fronts(s, rng):
    side_field(s, rng, 800, "#7bd04f")


def menu_sides(s, rng):
    for x0, x1 in side_ranges(12):
        for x, y in scatter(rng, x0, 0, x1, 760, 90):
            if rng.random() < 0.5:
                s.add(group([twinkle(rng.uniform(6, 10), "#ffffff", 0)], at(x, y), opacity=0.6))
            else:
                s.add(circle(x, y, rng.uniform(3, 6), "#ffffff", 0, extra='opacity="0.45"'))
    side_clouds(s, rng, "#fff7fd", 0.85, 700)
    side_ground(s, rng, 850, "#a6e3a1", "#86d48a")


def menu_fronts(s, rng):
    side_field(s, rng, 850, "#86d48a")


def play_sides(s, rng):
    for x0, x1 in side_ranges(8):
        for x, y in scatter(rng, x0, 0, x1, 960, 72):
            s.add(circle(x, y, rng.uniform(3, 5), "#ffffff", 0, extra='opacity="0.7"'))
    d = "M0,900" + "".join(" Q%s,870 %s,900 Q%s,930 %s,900" % (f(x + 135), f(x + 270), f(x + 405), f(x + 540)) for x in range(0, 540 * WIDE, 540))
    s.add(path(d + " L%s,960 L0,960 Z" % f(540 * WIDE), "#b7e4c7", 0))


WIDE_BACKGROUNDS = {
    "startup": lambda: wide("startup", "#7cc8ff", "#e6f6ff", startup_sides, startup_fronts),
    "menu": lambda: wide("menu", "#b8a6ff", "#ffd6ec", menu_sides, menu_fronts),
    "play": lambda: wide("play", "#d9f0ff", "#fff8e6", play_sides),
}
EFFECTS = ("sparkle", "twinkle", "puff")
