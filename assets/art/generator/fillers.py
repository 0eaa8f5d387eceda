"""Small themed motifs for cells a picture leaves empty, so every one of the 120 cells shows something."""
from kit import *
from nature import twinkle, star, cloud, grass, flower, snowflake, mushroom, rock
from animals import bird, butterfly, bee, ladybug, fish
from things import bubble, shell, starfish, candy, gear, apple, cherries, strawberry, balloon


def sparkle(rng):
    return twinkle(rng.uniform(7, 10), rng.choice(["#fff6a5", "#ffffff"]), 2)


def little_cloud(rng):
    return cloud(rng.uniform(26, 32))


def flying_bird(rng):
    return bird(rng.choice(["#4ea8de", "#6d597a", "#3d2c4f"]), flying=True)


def tiny_balloon(rng):
    return group([balloon(rng.choice(["#ff595e", "#ffca3a", "#8ac926", "#1982c4", "#ff5d8f", "#c77dff"]), 40)], at(0, 14, 0.45))


def small_flower(rng):
    return flower(7, rng.choice(["#ffffff", "#ff7eb6", "#ffd23f", "#c77dff"]), stem=False)


def tuft(rng):
    return grass(16, rng.choice(["#3d9a4a", "#2d6a4f"])) + circle(10, -4, 3, rng.choice(["#ffd23f", "#ff7eb6"]), 1.5)


def heart(rng):
    return path(heart_path(0, 0, 8), rng.choice(["#ff8fab", "#ffffff", "#ff5d8f"]), 2)


def small_star(rng):
    return star(rng.uniform(7, 10), rng.choice(["#ffe45e", "#ffffff", "#ffb3c6"]), 2)


def bug(rng):
    return group([rng.choice([bee, ladybug])()], at(0, 0, 0.8))


def flying_bee(rng):
    return group([bee()], at(0, 0, 0.8))


def little_butterfly(rng):
    return group([butterfly(rng.choice(["#c77dff", "#ff9f1c", "#4cc9f0", "#ff5d8f"]))], at(0, 0, 0.8))


def bubble_pair(rng):
    return bubble(rng.uniform(6, 9)) + group([bubble(4)], at(10, -12))


def small_fish(rng):
    return group([fish(rng.choice(["#ff9f1c", "#ffd23f", "#ff5d8f", "#70e000"]))], at(0, 0, 0.55))


def pebble(rng):
    return rock(rng.uniform(16, 22), rng.choice(["#ccc5b9", "#b8b8d1"]))


def snow(rng):
    return snowflake(rng.uniform(8, 11))


def sweet(rng):
    return candy(rng.choice(["#4cc9f0", "#ff5d8f", "#ffd23f", "#8ac926"]))


def bolt_nut(rng):
    return gear(rng.uniform(9, 12), rng.choice(["#ffd23f", "#ff8fab", "#4cc9f0", "#ffffff"]))


def firefly(rng):
    return circle(0, 0, 5, "#fff3b0", 2) + circle(0, 0, 10, "#fff3b0", 0, extra='opacity="0.35"')


def fruit(rng):
    return group([rng.choice([apple, cherries, strawberry])()], at(0, 8, 0.8))


def beach_bit(rng):
    return rng.choice([shell, starfish])()


SKY = [sparkle, little_cloud, flying_bird, heart]
GROUND = [small_flower, tuft, bug, small_flower]

# Per picture: the height (in picture units) below which cells count as ground, and what fills sky and ground.
THEMES = {
    0: (300, [flying_bird, little_cloud, sparkle, little_butterfly, tiny_balloon], GROUND),
    1: (520, [bubble_pair, small_fish, bubble_pair], [beach_bit, bubble_pair]),
    2: (560, [small_star, sparkle, small_star], [pebble]),
    3: (400, [heart, sparkle, little_cloud], GROUND),
    4: (340, [flying_bird, little_cloud, sparkle, tiny_balloon], GROUND),
    5: (220, [little_butterfly, flying_bee, sparkle, little_cloud], GROUND),
    6: (320, [flying_bird, little_cloud, sparkle], [small_flower, tuft, pebble]),
    7: (520, [little_butterfly, firefly], GROUND),
    8: (500, [tiny_balloon, little_cloud, heart, sparkle, flying_bird], GROUND),
    9: (320, [snow, sparkle, snow], [snow, snow, sparkle]),
    10: (370, [flying_bird, little_cloud, sparkle, tiny_balloon], [beach_bit, beach_bit, pebble]),
    11: (350, [flying_bird, sparkle, little_butterfly], [tuft, small_flower, pebble]),
    12: (330, [sweet, heart, sparkle], [sweet, heart]),
    13: (320, [little_butterfly, flying_bee, sparkle, flying_bird, little_cloud], [fruit, small_flower]),
    14: (410, [small_star, sparkle, firefly], [firefly, small_flower, tuft]),
    15: (250, [flying_bird, sparkle, little_cloud, sparkle], [beach_bit, pebble]),
    16: (330, [bolt_nut, sparkle, small_star], [bolt_nut]),
    17: (320, [flying_bird, little_cloud, sparkle, heart, tiny_balloon], GROUND),
}


# Below the horizon, cells that are mostly blue are water and get sea life instead.
WATER = [small_fish, bubble_pair, small_fish, beach_bit]


def fill(svg, code, cells, seed=7):
    """cells: [cell, r, g, b] for every empty cell, with its mean colour."""
    rng = random.Random(1000 + code * 31 + seed)
    horizon, sky, ground = THEMES[code]
    for cell, red, green, blue in cells:
        col, row = cell % 10, cell // 10
        cx, cy = col * 50 + 25 + rng.uniform(-6, 6), row * 50 + 25 + rng.uniform(-6, 6)
        makers = sky
        if min(red, green, blue) > 225 and code != 9:
            # Inside a cloud or another white shape: a twinkle suits it, a bird or cloud would not.
            makers = [sparkle]
        elif row * 50 + 25 >= horizon:
            makers = WATER if blue > red + 40 and blue > green + 10 and code != 9 else ground
        svg.add(group([rng.choice(makers)(rng)], at(cx, cy + 8 if makers is ground else cy, 1.0, rng.uniform(-12, 12))))
