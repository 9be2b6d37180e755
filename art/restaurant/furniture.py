"""What stands on the floor. Each thing faces -Y, its origin in the middle of its base."""
from itertools import product

from kit.palette import (AMBER, BAMBOO, BLUE, CHILLI, CLAY, CREAM, DARK_JADE, DARK_RED, DARK_STEEL, DARK_WOOD, GOLD, INK, IRON, JADE, LEAF,
                         NAVY, ORANGE, PALE_JADE, PALE_LEAF, PALE_WOOD, PAPER, PINK, PURPLE, STEEL, WATER, WHITE, WOOD, mix, shade)

from . import wares
from .plan import TIMBER
from .surfaces import framed, glossy, picture, textured

CORNERS = tuple(product((-1, 1), repeat=2))
TABLE_TOP, SIDEBOARD_TOP, COUNTER_TOP = 0.75, 0.85, 1.0


def dining_table(s):
    with s.made_of(textured("Planks")):
        s.box((0.9, 0.9, 0.05), mix(WOOD, PALE_WOOD, 0.3), (0, 0, TABLE_TOP - 0.05), 0.015)
    s.box((0.76, 0.76, 0.09), TIMBER, (0, 0, TABLE_TOP - 0.14), 0)
    for x, y in CORNERS:
        s.box((0.07, 0.07, TABLE_TOP - 0.05), TIMBER, (x * 0.36, y * 0.36, 0))


def stool(s, colour=CHILLI):
    s.lathe([(0, 0.41), (0.17, 0.41), (0.18, 0.44), (0.16, 0.465), (0, 0.47)], colour)
    for x, y in CORNERS:
        s.tube([(x * 0.14, y * 0.14, 0), (x * 0.09, y * 0.09, 0.42)], 0.022, WOOD, sides=4)
    for turn in (45, 135):
        s.box((0.34, 0.025, 0.025), WOOD, (0, 0, 0.14 + turn / 4000), 0, turn=turn)


def sideboard(s, width, colour, height=SIDEBOARD_TOP):
    s.box((width - 0.08, 0.56, height - 0.17), shade(colour, 0.7), (0, 0, 0.12))
    s.box((width, 0.64, 0.05), TIMBER, (0, 0, height - 0.05), 0.015)
    for x, y in CORNERS:
        s.box((0.08, 0.08, 0.12), TIMBER, (x * (width / 2 - 0.1), y * 0.22, 0), 0)
    for i in range(4):
        x, leaf = (i - 1.5) * (width - 0.14) / 4, (width - 0.14) / 4 - 0.03
        s.box((leaf, 0.03, height - 0.42), colour, (x, -0.285, 0.16))
        s.box((leaf, 0.03, 0.14), colour, (x, -0.285, height - 0.23))
        s.ball(0.018, GOLD, (x, -0.31, height - 0.16), 5)
    for x in (-1, 1):
        s.cylinder(0.06, 0.012, GOLD, (x * (width - 0.14) / 4, -0.3, 0.42), turn=(90, 0, 0))


def counter(s):
    sideboard(s, 1.7, WOOD, COUNTER_TOP)
    framed(s, "Till", 0.56, DARK_RED, (0, -0.3, 0.56), 0.012)


def fridge(s):
    s.material = glossy()
    s.box((0.82, 0.62, 0.06), IRON, bevel=0)
    s.box((0.9, 0.68, 1.84), PALE_JADE, (0, 0, 0.06), 0.05)
    for z, height, grip in ((0.1, 1.14, 0.85), (1.27, 0.6, 1.34)):
        s.box((0.86, 0.08, height), mix(PALE_JADE, WHITE, 0.25), (0, -0.36, z), 0.03)
        s.tube([(0.33, -0.39, grip), (0.33, -0.45, grip + 0.03), (0.33, -0.45, grip + 0.27), (0.33, -0.39, grip + 0.3)], 0.015, STEEL)
    for x, z, colour in ((-0.2, 1.5, PAPER), (0.04, 1.44, GOLD), (-0.14, 0.9, PINK)):
        s.box((0.16, 0.008, 0.2), colour, (x, -0.403, z), 0, turn=(0, x * 40, 0))
        s.ball(0.018, CHILLI, (x + x * 0.12, -0.408, z + 0.17), 5)
    wares.pot(s, (0, -0.05, 1.9), 0.2, 0.16, AMBER)


def steamer_stove(s):
    s.lathe([(0.36, 0), (0.4, 0.05), (0.4, 0.6), (0.43, 0.61), (0.43, 0.68), (0, 0.68)], [IRON, STEEL, DARK_STEEL, DARK_STEEL, DARK_STEEL],
            sides=14)
    s.box((0.26, 0.06, 0.18), IRON, (0, -0.38, 0.16))
    s.box((0.18, 0.06, 0.1), ORANGE, (0, -0.386, 0.2))
    wares.steamer(s, (0, 0, 0.68), 0.38, 5)
    wares.steamer(s, (0.02, 0, 1.27), 0.24, 3)


def drinks_cooler(s):
    s.material = glossy()
    s.box((0.9, 0.56, 0.3), CHILLI, bevel=0.02)
    s.box((0.9, 0.56, 0.3), CHILLI, (0, 0, 1.62), 0.02)
    s.box((0.84, 0.2, 1.34), mix(WATER, WHITE, 0.6), (0, 0.16, 0.29), 0)
    picture(s, "Drinks", 0.72, (0, -0.286, 1.77), 0.3)
    for x in (-1, 1):
        s.box((0.05, 0.54, 1.36), CHILLI, (x * 0.42, 0, 0.28))
    for row, colour in enumerate((LEAF, ORANGE, DARK_WOOD, WATER)):
        s.box((0.8, 0.44, 0.02), WHITE, (0, 0, 0.3 + row * 0.33), 0)
        for i in range(5 - row % 2):
            wares.bottle(s, (i * 0.15 - 0.3, -0.14, 0.32 + row * 0.33), colour, 0.27, (PAPER, CHILLI)[row == 2], STEEL)


def pantry(s):
    for x, y in CORNERS:
        s.box((0.05, 0.05, 1.95), TIMBER, (x * 0.62, y * 0.18, 0))
    for z in (0.15, 0.68, 1.15, 1.62):
        s.box((1.32, 0.44, 0.035), WOOD, (0, 0, z - 0.035))
    for x, colour in ((-0.3, PURPLE), (0.3, BAMBOO)):
        with s.moved((x, 0, 0.15), scale=0.85):
            crate(s, colour)
    for i, colour in enumerate((CHILLI, GOLD, PALE_LEAF, DARK_WOOD)):
        wares.jar(s, (i * 0.28 - 0.42, -0.03, 0.68), colour, 0.3 - i % 2 * 0.05, CHILLI)
    for i, colour in enumerate((INK, INK, DARK_RED, GOLD, GOLD)):
        wares.bottle(s, (i * 0.12 - 0.5, -0.06, 1.15), colour, 0.32)
    wares.pot(s, (0.33, 0, 1.15), 0.16, 0.2, BLUE)
    wares.steamer(s, (-0.3, 0, 1.62), 0.2, 2)
    s.box((0.4, 0.3, 0.26), PALE_WOOD, (0.28, 0, 1.62), turn=6)
    s.box((0.07, 0.306, 0.263), PAPER, (0.28, 0, 1.62), 0, turn=6)


def crate(s, produce):
    s.box((0.52, 0.36, 0.22), shade(WOOD, 0.6), bevel=0)
    for z in (0.01, 0.14):
        s.box((0.56, 0.4, 0.1), PALE_WOOD, (0, 0, z))
    for i in range(6):
        s.ball(0.085, shade(produce, 1 - i * 7 % 3 * 0.1), (i % 3 * 0.165 - 0.165, i // 3 * 0.17 - 0.085, 0.26), 6)


def soda_crates(s):
    for level, colour in enumerate((BLUE, AMBER)):
        with s.moved((0, 0, level * 0.28), level * 9):
            s.box((0.5, 0.38, 0.28), colour, bevel=0.015)
            s.box((0.16, 0.386, 0.04), shade(colour, 0.3), (0, 0, 0.19), 0)
    for i in range(5):
        wares.bottle(s, (i % 3 * 0.14 - 0.14, i // 3 * 0.15 - 0.08, 0.42), LEAF, 0.3, cap=GOLD)


def sack(s):
    s.lathe([(0.2, 0), (0.27, 0.08), (0.27, 0.42), (0.23, 0.52), (0.27, 0.54), (0.26, 0.61), (0.21, 0.59), (0, 0.66)],
            [CREAM] * 6 + [WHITE], sides=10)
    picture(s, "Rice", 0.17, (0, -0.272, 0.26), turn=(0, -45, 0))


def crock(s, size=1.0, colour=DARK_WOOD):
    s.material = glossy()
    with s.moved(scale=size):
        profile = [(0.16, 0), (0.26, 0.2), (0.27, 0.42), (0.2, 0.54), (0.11, 0.58), (0.17, 0.6), (0.11, 0.65), (0.14, 0.71), (0, 0.75)]
        s.lathe(profile, [CLAY, colour, colour, colour, CHILLI, CHILLI, CHILLI, CHILLI], sides=10)
        picture(s, "Wine", 0.16, (0, -0.27, 0.33), turn=(0, -45, 0))


def bamboo(s):
    wares.flowerpot(s, (0, 0, 0), 0.26, BLUE)
    for i, height in enumerate((1.9, 1.5, 1.7, 1.2)):
        with s.moved(wares.polar(0.08, i * 90, 0.3), (0, 4, i * 90)):
            s.lathe([(0.018, 0), (0.01, height)], PALE_LEAF, sides=5)
            for tier in range(3):
                wares.foliage(s, (0, 0, height - tier * 0.3), 4 + (i + tier) % 2, 0.32, 0.085, (-15, 40))


def rubber_plant(s):
    wares.flowerpot(s, (0, 0, 0), 0.24, CLAY)
    s.lathe([(0.025, 0.3), (0.012, 1.25)], DARK_WOOD, sides=5)
    for i in range(17):
        wares.leaf(s, 0.44 - i * 0.008, 0.22, mix(DARK_JADE, LEAF, 0.3 + i / 20), (0, 0, 0.55 + i * 0.043), i * 137.5, 15 + i * 2.6)


def umbrella_stand(s):
    s.lathe([(0.11, 0), (0.14, 0.1), (0.14, 0.3), (0.14, 0.38), (0.15, 0.48), (0.12, 0.48), (0, 0.3)],
            [BLUE, WHITE, BLUE, WHITE, BLUE, NAVY])
    for turn, colour in ((20, AMBER), (190, JADE)):
        with s.moved(wares.polar(0.03, turn, 0.1), (0, 7, turn)):
            s.lathe([(0.01, 0), (0.05, 0.6), (0, 0.66)], colour, sides=6)
            s.tube([(0, 0, 0.6), (0, 0, 0.8), (0.03, 0, 0.84), (0.07, 0, 0.82), (0.075, 0, 0.77)], 0.01, DARK_WOOD, sides=4)


def mop_bucket(s):
    s.lathe([(0.14, 0), (0.18, 0.3), (0.195, 0.32), (0.17, 0.32), (0.16, 0.24), (0, 0.24)], [CHILLI] * 4 + [WATER])
    s.tube([(0, 0, 0.2), (0, 0.2, 1.45)], 0.014, PALE_WOOD)
    s.lathe([(0.11, 0.2), (0.07, 0.34), (0, 0.4)], PAPER, (0, 0.02, 0), 7)


def doormat(s):
    s.box((1.5, 0.8, 0.012), DARK_RED, bevel=0)
    s.box((1.34, 0.64, 0.016), GOLD, bevel=0)
    s.box((1.28, 0.58, 0.02), CHILLI, bevel=0)
