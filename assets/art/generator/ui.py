"""Interface art: nine-slice panels and buttons, icons, flags, marks. Sizes match ArtCatalog in the game."""
from kit import *
from nature import eye, smile, cheeks, cloud, hill, grass, flower, tree, sun, twinkle
from badges import star_face

BUTTONS = {"blue": "#4c9ef5", "green": "#4cc763", "orange": "#ff9f1c", "pink": "#f15bb5", "purple": "#9b5de5"}


def panel_svg(w, h, fill, edge, radius, inner=None, shadow=True):
    s = Svg(w, h)
    if shadow:
        s.add(rect(4, 8, w - 8, h - 10, "#3d2c4f", 0, rx=radius, extra='opacity="0.18"'))
    s.add(rect(4, 3, w - 8, h - 12, fill, 4, rx=radius, stroke=edge))
    if inner:
        s.add(rect(14, 13, w - 28, h - 32, "none", 0, rx=radius - 10, extra='stroke="%s" stroke-width="3" stroke-dasharray="8 8" opacity="0.7"' % inner))
    return s


def ring_svg(w, h, radius):
    """A white ring with a dashed inner line and nothing inside: the frame's colour is its tint."""
    s = Svg(w, h)
    s.add(rect(9, 9, w - 18, h - 18, "none", 0, rx=radius, extra='stroke="#ffffff" stroke-width="14"'))
    s.add(rect(17, 17, w - 34, h - 34, "none", 0, rx=radius - 7, extra='stroke="#ffffff" stroke-width="3" stroke-dasharray="10 8" opacity="0.45"'))
    return s


def button_svg(w, h, colour, radius):
    s = Svg(w, h)
    s.add(rect(3, 10, w - 6, h - 13, shade(colour, -0.35), 4, rx=radius))
    s.add(rect(3, 3, w - 6, h - 13, s.linear([(0, shade(colour, 0.25)), (1, colour)]), 4, rx=radius))
    s.add(rect(16, 9, w - 32, (h - 13) * 0.32, "#ffffff", 0, rx=(h - 13) * 0.16, extra='opacity="0.35"'))
    return s


def bar_svg(w, h, fill, back):
    s = Svg(w, h)
    s.add(rect(2, 2, w - 4, h - 4, fill, 3 if back else 0, rx=(h - 4) / 2))
    if not back:
        s.add(rect(10, 7, w - 20, (h - 4) * 0.28, "#ffffff", 0, rx=5, extra='opacity="0.45"'))
    return s


def icon(draw, size=128):
    s = Svg(size, size)
    s.add(draw(s))
    return s


def round_button(s):
    return (circle(64, 68, 58, "#2b6cb0", 4) + circle(64, 62, 58, s.linear([(0, "#7cc0ff"), (1, "#4c9ef5")]), 4)
            + ellipse(64, 32, 34, 12, "#ffffff", 0, extra='opacity="0.35"'))


def heart(s):
    return (path(heart_path(64, 64, 46), s.linear([(0, "#ff8fa3"), (1, "#e63946")]), 5)
            + path("M38,44 Q44,34 56,38", "none", 0, extra='stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.7"'))


def lock(s):
    return (path("M40,58 L40,40 Q40,16 64,16 Q88,16 88,40 L88,58", "none", 0, extra='stroke="%s" stroke-width="20" stroke-linecap="round"' % INK)
            + path("M40,58 L40,40 Q40,16 64,16 Q88,16 88,40 L88,58", "none", 0, extra='stroke="#c9d3e3" stroke-width="12" stroke-linecap="round"')
            + rect(24, 54, 80, 62, s.linear([(0, "#ffd84d"), (1, "#f4a100")]), 5, rx=14)
            + circle(64, 78, 9, INK, 0) + rect(60, 80, 8, 18, INK, 0, rx=3))


def stat_mark(up):
    def draw(s):
        c = "#38b000" if up else "#e5383b"
        pts = [(32, 8), (58, 36), (42, 36), (42, 58), (22, 58), (22, 36), (6, 36)] if up else [(32, 58), (58, 30), (42, 30), (42, 8), (22, 8), (22, 30), (6, 30)]
        return poly(pts, c, 4)
    return draw


def arrow(right):
    def draw(s):
        d = "M48,28 L88,64 L48,100" if right else "M80,28 L40,64 L80,100"
        return round_button(s) + stroke_path(d, INK, 22) + stroke_path(d, "#ffffff", 13)
    return draw


def flag_ru(s):
    clip = s.clip_rect(6, 6, 116, 84, 14)
    parts = [rect(6, 6, 116, 28, "#ffffff", 0), rect(6, 34, 116, 28, "#1c57c9", 0), rect(6, 62, 116, 28, "#e0302f", 0)]
    return '<g clip-path="%s">%s</g>' % (clip, "".join(parts)) + rect(6, 6, 116, 84, "none", 4, rx=14)


def flag_en(s):
    clip = s.clip_rect(6, 6, 116, 84, 14)
    parts = [rect(6, 6, 116, 84, "#1f3c88", 0),
             stroke_path("M6,6 L122,90 M122,6 L6,90", "#ffffff", 18), stroke_path("M6,6 L122,90 M122,6 L6,90", "#d8253a", 7),
             rect(52, 6, 24, 84, "#ffffff", 0), rect(6, 36, 116, 24, "#ffffff", 0),
             rect(57, 6, 14, 84, "#d8253a", 0), rect(6, 41, 116, 14, "#d8253a", 0)]
    return '<g clip-path="%s">%s</g>' % (clip, "".join(parts)) + rect(6, 6, 116, 84, "none", 4, rx=14)


def speaker(on):
    def draw(s):
        o = round_button(s) + path("M30,50 L46,50 L66,32 L66,92 L46,74 L30,74 Z", "#ffffff", 4)
        if on:
            o += stroke_path("M76,48 Q86,62 76,76", "#ffffff", 7) + stroke_path("M86,38 Q102,62 86,86", "#ffffff", 7)
        else:
            o += stroke_path("M78,48 L102,76 M102,48 L78,76", INK, 13) + stroke_path("M78,48 L102,76 M102,48 L78,76", "#ff6b6b", 7)
        return o
    return draw


def big_star(on):
    def draw(s):
        if on:
            return path(round_star_path(64, 68, 58, 28), s.linear([(0, "#fff36b"), (1, "#ffb703")]), 5) + star_face(64, 70, 42)
        return path(round_star_path(64, 68, 58, 28), "#e9e4f2", 5, stroke="#b9aecb")
    return draw


def menu_icon(glyph, colour):
    def draw(s):
        return (circle(64, 68, 58, shade(colour, -0.35), 4) + circle(64, 62, 58, s.linear([(0, shade(colour, 0.3)), (1, colour)]), 4)
                + ellipse(64, 30, 32, 10, "#ffffff", 0, extra='opacity="0.3"') + glyph(s))
    return draw


def g_play(s):
    return path("M50,36 L92,62 L50,88 Z", "#ffffff", 5)


def g_pictures(s):
    return (rect(30, 36, 68, 54, "#ffffff", 5, rx=8) + path("M36,82 L54,60 L66,74 L76,64 L92,82 Z", "#7cc98a", 3)
            + circle(80, 50, 7, "#ffd23f", 3))


def g_awards(s):
    return (path("M48,78 L40,104 L52,98 L58,108 L64,84 Z", "#ff5d8f", 3) + path("M80,78 L88,104 L76,98 L70,108 L64,84 Z", "#ff5d8f", 3)
            + circle(64, 58, 26, "#ffd84d", 5) + path(round_star_path(64, 58, 14, 7), "#ffffff", 2.5))


def g_stats(s):
    return (rect(32, 66, 16, 26, "#ffffff", 4, rx=3) + rect(56, 48, 16, 44, "#ffffff", 4, rx=3) + rect(80, 34, 16, 58, "#ffffff", 4, rx=3)
            + line(28, 96, 100, 96, INK, 5))


def g_settings(s):
    o = ""
    for i in range(8):
        a = math.radians(i * 45)
        o += rect(58 + math.cos(a) * 26, 56 + math.sin(a) * 26, 12, 12, "#ffffff", 4, rx=3, rot=i * 45)
    return o + circle(64, 62, 26, "#ffffff", 5) + circle(64, 62, 10, "#7b8cde", 4)


def g_rate(s):
    return path(round_star_path(64, 64, 34, 16), "#ffd84d", 5)


def g_mail(s):
    return rect(28, 40, 72, 48, "#ffffff", 5, rx=8) + stroke_path("M30,44 L64,70 L98,44", INK, 5)


def g_home(s):
    return (path("M28,62 L64,30 L100,62", "none", 0, extra='stroke="%s" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"' % INK)
            + path("M38,60 L64,38 L90,60 L90,94 L38,94 Z", "#ffffff", 5) + rect(56, 70, 16, 24, "#ff9f1c", 4, rx=4))


def g_close(s):
    return stroke_path("M44,42 L84,82 M84,42 L44,82", INK, 22) + stroke_path("M44,42 L84,82 M84,42 L44,82", "#ffffff", 13)


def g_check(s):
    return stroke_path("M38,62 L56,80 L90,44", INK, 22) + stroke_path("M38,62 L56,80 L90,44", "#ffffff", 13)


def g_erase(s):
    """A backspace key: a tag pointing left with a cross in it, so it reads as "rub out", not "go back"."""
    tag = poly([(18, 64), (44, 34), (108, 34), (108, 94), (44, 94)], "#ffffff", 6)
    cross = "M62,50 L88,78 M88,50 L62,78"
    return tag + stroke_path(cross, INK, 11)


def g_replay(s):
    d = "M88,62 A26,26 0 1 1 76,40"
    return (stroke_path(d, INK, 20) + stroke_path(d, "#ffffff", 11) + poly([(68, 26), (92, 34), (76, 52)], "#ffffff", 4))


def g_next(s):
    return stroke_path("M40,34 L68,62 L40,90 M64,34 L92,62 L64,90", INK, 20) + stroke_path("M40,34 L68,62 L40,90 M64,34 L92,62 L64,90", "#ffffff", 11)


def g_menu(s):
    d = "M38,42 L90,42 M38,62 L90,62 M38,82 L90,82"
    return stroke_path(d, INK, 18) + stroke_path(d, "#ffffff", 10)


def plus_sign(cx, cy, r, fill):
    d = "M%s,%s L%s,%s M%s,%s L%s,%s" % (f(cx - r), f(cy), f(cx + r), f(cy), f(cx), f(cy - r), f(cx), f(cy + r))
    return stroke_path(d, INK, r * 0.75) + stroke_path(d, fill, r * 0.45)


def logo(s):
    """The game's emblem: a smiling star-book with 2 + 3 on it and a quill; the name is set in the game's font."""
    o = path(round_star_path(256, 270, 230, 150, n=8, round_k=0.3), s.radial([(0, "#fff6b0", 1), (1, "#ffd23f", 1)], 0.5, 0.45, 0.6), 8)
    o += circle(256, 270, 132, "#ffffff", 8) + circle(256, 270, 116, "#e0f4ff", 0)
    o += number("2", 186, 250, 96, "#ff5d8f", INK, 0.2, 0.12) + plus_sign(256, 250, 24, "#ffb703") + number("3", 326, 250, 96, "#4c9ef5", INK, 0.2, 0.12)
    o += eye(226, 320, 10) + eye(286, 320, 10) + smile(256, 338, 34, 5) + cheeks(204, 308, 336, 9)
    o += group([path("M0,0 Q-30,-80 20,-150 Q40,-90 10,-4 Z", "#c77dff", 6) + stroke_path("M4,-6 Q10,-80 18,-140", INK, 4)
                + rect(-6, -2, 16, 26, "#ffb703", 5, rx=4, rot=12)], at(392, 206, 0.9, 25))
    return o


UI = {
    "panel": lambda: panel_svg(192, 192, "#fffaf0", INK, 36, inner="#f2c98a"),
    "panel-dark": lambda: panel_svg(192, 192, "#5b4b8a", INK, 36, inner="#8f7fd0"),
    "frame": lambda: ring_svg(192, 192, 34),
    "slot": lambda: panel_svg(192, 192, "#eef4ff", "#9db4d9", 30, shadow=False),
    "button-answer": lambda: button_svg(256, 128, "#ffd84d", 44),
    "overlay-wrong": lambda: button_svg(256, 128, "#c9c3d6", 44),
    "bar-back": lambda: bar_svg(192, 48, "#e8e0f5", True),
    "bar-fill": lambda: bar_svg(192, 48, "#52c77a", False),
    "button-round": lambda: icon(round_button),
    "heart": lambda: icon(heart),
    "lock": lambda: icon(lock),
    "stat-up": lambda: icon(stat_mark(True), 64),
    "stat-down": lambda: icon(stat_mark(False), 64),
    "arrow-left": lambda: icon(arrow(False)),
    "arrow-right": lambda: icon(arrow(True)),
    "sound-on": lambda: icon(speaker(True)),
    "sound-off": lambda: icon(speaker(False)),
    "star-on": lambda: icon(big_star(True)),
    "star-off": lambda: icon(big_star(False)),
    "icon-play": lambda: icon(menu_icon(g_play, "#4cc763")),
    "icon-pictures": lambda: icon(menu_icon(g_pictures, "#4c9ef5")),
    "icon-awards": lambda: icon(menu_icon(g_awards, "#9b5de5")),
    "icon-stats": lambda: icon(menu_icon(g_stats, "#2ec4b6")),
    "icon-settings": lambda: icon(menu_icon(g_settings, "#7b8cde")),
    "icon-rate": lambda: icon(menu_icon(g_rate, "#f15bb5")),
    "icon-mail": lambda: icon(menu_icon(g_mail, "#ff9f1c")),
    "icon-home": lambda: icon(menu_icon(g_home, "#4c9ef5")),
    "icon-close": lambda: icon(menu_icon(g_close, "#ff6b6b")),
    "icon-check": lambda: icon(menu_icon(g_check, "#4cc763")),
    "icon-replay": lambda: icon(menu_icon(g_replay, "#ff9f1c")),
    "icon-erase": lambda: icon(g_erase),
    "icon-next": lambda: icon(menu_icon(g_next, "#4cc763")),
    "icon-menu": lambda: icon(menu_icon(g_menu, "#9b5de5")),
    "logo": lambda: icon(logo, 512),
}
for _name, _colour in BUTTONS.items():
    UI["button-" + _name] = (lambda c: lambda: button_svg(192, 96, c, 34))(_colour)


def flag(draw):
    s = Svg(128, 96)
    s.add(draw(s))
    return s


UI["flag-ru"] = lambda: flag(flag_ru)
UI["flag-en"] = lambda: flag(flag_en)
