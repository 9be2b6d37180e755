"""The four stations and the order table."""
from math import atan2, degrees
from random import Random

from kit.palette import (AMBER, BAMBOO, BLUE, CHILLI, CREAM, DARK_JADE, DARK_RED, DARK_STEEL, DARK_WOOD, GOLD, INK, IRON, JADE, LEAF,
                         ORANGE, PALE_JADE, PALE_LEAF, PALE_WOOD, PAPER, PINK, PURPLE, STEEL, STONE, WATER, WHITE, WOOD, mix, rgb, shade)
from kit.shape import circle, node

from . import wares
from .nodes import prop
from .plan import BAYS, TIMBER, north
from .prints import STEPS
from .surfaces import framed, glossy, glowing, panel, slab, textured

WIDTH, DEPTH, TOP = 2.1, 0.8, 0.9
BACK = DEPTH / 2
TABLE_AT, TABLE_LENGTH, TABLE_DEPTH = (0, -0.2, 0), 4.8, 1.0
CLOTH = 0.004


def cabinet(s, colour, worktop, doors):
    """The carcass, with doors in those of its four places that are listed and open shelving in the rest."""
    s.box((WIDTH - 0.1, DEPTH - 0.14, 0.1), IRON, (0, 0.05, 0), 0)
    s.box((WIDTH - 0.04, DEPTH - 0.06, 0.04), shade(colour, 0.7), (0, 0.02, 0.1))
    s.box((WIDTH - 0.06, DEPTH - 0.08, 0.14), shade(colour, 0.7), (0, 0.02, 0.7), 0)
    s.box((WIDTH, DEPTH, 0.06), worktop, (0, 0, TOP - 0.06), 0.018)
    for i in range(4):
        x = (i - 1.5) * 0.51
        if i not in doors:
            s.box((0.51, 0.04, 0.56), shade(colour, 0.7), (x, 0.2, 0.14), 0)
            continue
        s.box((0.51, DEPTH - 0.08, 0.56), shade(colour, 0.7), (x, 0.02, 0.14), 0)
        s.box((0.47, 0.04, 0.64), colour, (x, -0.345, 0.16), 0.012)
        s.box((0.33, 0.03, 0.42), mix(colour, PAPER, 0.12), (x, -0.362, 0.23), 0.012)
        s.box((0.16, 0.035, 0.022), STEEL, (x, -0.378, 0.71), 0)


def canopy(s, number, colour):
    """The numbered sign, over a short split curtain."""
    framed(s, f"Step{number}", 1.3, shade(colour, 0.6), (0, -0.6, 2.3), 0.04, glow=0.2)
    for x in (-0.45, 0.45):
        s.box((0.04, 0.14, 0.04), IRON, (x, -0.54, 2.66), 0)
    for i in range(6):
        flap = [(-0.18, 0), (-0.18, -0.24), (-0.12, -0.32), (0, -0.35), (0.12, -0.32), (0.18, -0.24), (0.18, 0)]
        s.prism(flap, 0.012, colour, ((i - 2.5) * 0.372, -0.44, 2.63), turn=(90, 0, 0))


def shelf(s, x, z, width, colour=WOOD):
    s.box((width, 0.26, 0.035), colour, (x, BACK - 0.13, z - 0.035))
    for side in (-1, 1):
        s.prism([(0, 0), (0, -0.16), (0.2, 0)], 0.025, shade(colour, 0.7), (x + side * (width / 2 - 0.12), BACK, z - 0.035),
                turn=(90, 0, -90))


def rail(s, left, right, z):
    s.tube([(left, BACK, z), (left, BACK - 0.06, z), (right, BACK - 0.06, z), (right, BACK, z)], 0.011, DARK_STEEL, sides=4)


def ladle(s, x, z, radius, colour=STEEL):
    s.box((0.018, 0.01, 0.32), colour, (x, BACK - 0.075, z - 0.31), 0)
    s.box((0.028, 0.026, 0.12), DARK_WOOD, (x, BACK - 0.075, z - 0.12), 0)
    s.ball(radius, colour, (x, BACK - 0.08, z - 0.3 - radius), scale=(1, 0.4, 1))


def washing(s):
    cabinet(s, JADE, STEEL, (0, 1, 2))
    with s.moved((-0.6, -0.02, TOP)):
        square = ((-1, -1), (1, -1), (1, 1), (-1, 1))
        basin = ((0.3, 0), (0.34, 0.15), (0.33, 0.17), (0.3, 0.17), (0.28, 0.11), (0.001, 0.11))
        s.loft([[(u * r * 1.1, v * r * 0.88, z) for u, v in square] for r, z in basin], [WHITE] * 4 + [WATER])
        wares.cabbage(s, (-0.1, 0, 0.13), turn=(0, 72, 150))
        for at in ((0.14, -0.08, 0.12), (0.2, 0.06, 0.12)):
            wares.tomato(s, at)
        neck = [(0, 0.36, 0), (0, 0.36, 0.44), (0, 0.32, 0.53), (0, 0.22, 0.57), (0, 0.12, 0.53), (0, 0.09, 0.43)]
        s.tube(neck, 0.024, STEEL)
        s.tube([(0, 0.09, 0.44), (0, 0.09, 0.1)], 0.011, WATER, sides=5)
        s.tube([(-0.11, 0.36, 0.26), (0.11, 0.36, 0.26)], 0.016, STEEL, sides=5)
        for x, colour in ((-0.12, CHILLI), (0.12, BLUE)):
            s.ball(0.034, colour, (x, 0.36, 0.26), 6)
    wares.basket(s, (0.72, 0.06, TOP), 0.27)
    for i in range(3):
        wares.cabbage(s, (0.59 + i * 0.13, 0.06, TOP + 0.19 + i % 2 * 0.04), turn=(-55, 0, 14 - i * 14))
    wares.basket(s, (0.2, 0.23, TOP), 0.15, CHILLI)
    wares.heap(s, (0.2, 0.23, TOP + 0.1), 0.075, wares.egg)
    wares.bottle(s, (-0.1, 0.3, TOP), GOLD, 0.24, WHITE, JADE)
    shelf(s, 0.45, 1.62, 1.05)
    for i, colour in enumerate((CHILLI, GOLD, PALE_LEAF)):
        wares.basket(s, (0.12 + i * 0.33, 0.26, 1.62), 0.135)
        wares.heap(s, (0.12 + i * 0.33, 0.26, 1.72), 0.07, lambda s, at: wares.tomato(s, at, colour))
    for x, z, radius in ((-0.72, 1.98, 0.22), (-0.32, 1.92, 0.14)):
        s.lathe([(1, 0), (1, 0.2), (0.88, 0.2), (0.84, 0.08), (0.5, 0.08), (0.42, 0.08), (0, 0.08)], [WOOD] * 3 + [BAMBOO, WOOD, BAMBOO],
                (x, BACK, z), 14, turn=(90, 0, 0), scale=radius)
    framed(s, "SaveWater", 0.36, WHITE, (-0.55, BACK, 1.5), 0.008)
    wares.pot(s, (0.76, -0.1, 0.14), 0.19, 0.3, PALE_JADE)


def cleaver(s, at, turn, length=0.22):
    with s.moved(at, turn):
        s.box((length, 0.008, length * 0.46), STEEL, bevel=0.003)
        s.box((0.13, 0.024, 0.03), DARK_WOOD, (length / 2 + 0.06, 0, length * 0.46 - 0.034), 0.006)


def chopping(s):
    cabinet(s, AMBER, PALE_WOOD, (0, 3))
    s.lathe([(0.3, 0), (0.31, 0.15), (0.29, 0.17), (0.2, 0.17), (0.185, 0.17), (0.1, 0.17), (0.085, 0.17), (0, 0.17)],
            [DARK_WOOD, WOOD, BAMBOO, WOOD, BAMBOO, WOOD, BAMBOO], (-0.62, -0.02, TOP), 14)
    cleaver(s, (-0.66, 0.05, TOP + 0.18), (0, -22, 12), 0.3)
    wares.long_vegetable(s, (-0.68, -0.17, TOP + 0.195), ORANGE)
    for i in range(3):
        s.cylinder(0.024, 0.012, ORANGE, (-0.52 + i * 0.045, -0.16 + i % 2 * 0.04, TOP + 0.17), sides=6)
    for i, filling in enumerate((LEAF, CHILLI, GOLD, PINK)):
        wares.bowl(s, (-0.14 + i * 0.23, 0.26, TOP), 0.105, STEEL, filling, STEEL)
    s.box((0.46, 0.32, 0.025), WOOD, (0.68, -0.12, TOP), turn=-8)
    for i, colour in enumerate((PURPLE, PURPLE, LEAF)):
        wares.long_vegetable(s, (0.68, -0.22 + i * 0.09, TOP + 0.06), colour, 0.3, 0.04, turn=i * 9 - 14)
    wares.jar(s, (0.88, 0.26, TOP), PAPER, 0.24)
    s.box((0.85, 0.03, 0.07), DARK_WOOD, (-0.5, BACK - 0.015, 1.68))
    for i, length in enumerate((0.3, 0.26, 0.22, 0.18)):
        cleaver(s, (-0.74 + i * 0.2, BACK - 0.036, 1.74 - length / 2), (0, -90, 0), length)
    framed(s, "MindKnives", 0.42, WHITE, (-0.5, BACK, 1.96), 0.008)
    shelf(s, 0.55, 1.5, 0.85)
    shelf(s, 0.55, 1.9, 0.85)
    for i, colour in enumerate((CHILLI, DARK_WOOD, PALE_LEAF, DARK_RED)):
        wares.jar(s, (0.25 + i * 0.2, 0.27, 1.5), colour, 0.17 + i % 2 * 0.03)
    wares.stack(s, (0.33, 0.26, 1.9), 0.12, 3, 0.035, AMBER)
    wares.pot(s, (0.72, 0.27, 1.9), 0.11, 0.13, WHITE)
    for x, colour in ((-0.25, BAMBOO), (0.25, ORANGE)):
        wares.basket(s, (x, -0.12, 0.14), 0.22)
        wares.heap(s, (x, -0.12, 0.29), 0.11, lambda s, at: s.ball(0.07, colour, at, 6))


def wok(s, at, turn):
    with s.moved(at, turn):
        s.lathe([(0.22, 0), (0.2, 0.04), (0, 0.04)], IRON)
        for i in range(10):
            with s.made_of(glowing("Flame", rgb("FF8A1E"))):
                s.lathe([(0.018, 0), (0.03, 0.03), (0, 0.1 + i % 2 * 0.03)], ORANGE, wares.polar(0.17, i * 36, 0.03), 4,
                        turn=(0, 42, i * 36))
        s.lathe([(0.08, 0.04), (0.1, 0.1), (0.23, 0.16), (0.3, 0.25), (0.28, 0.25), (0.2, 0.18), (0, 0.15)], IRON, sides=14)
        s.tube([(0.28, 0, 0.23), (0.48, 0, 0.3)], 0.02, WOOD)
        with s.made_of(glossy()):
            stir_fry(s)


# The heap in the wok as (radius, height): its foot sinks just under the iron, so that no seam shows.
HEAP = [(0.205, 0.186), (0.165, 0.203), (0.11, 0.226), (0.055, 0.242), (0, 0.246)]
SAUCE, GLAZED, SEARED, GARLIC = rgb("9A3A17"), rgb("B8642F"), rgb("7A3A1A"), rgb("F3E2B8")


def heap_height(radius):
    for (outer, low), (inner, high) in zip(HEAP, HEAP[1:]):
        if radius >= inner:
            return high + (low - high) * min(1.0, (radius - inner) / (outer - inner))
    return HEAP[-1][1]


def stir_fry(s):
    """Pork, peppers, greens and garlic, each piece lying on a mound of glossy sauce as it falls."""
    chance = Random(11)
    # Lumpy, as food is, and not a turned dome.
    rings = [[(x, y, z + (chance.uniform(-0.003, 0.005) if 0 < radius < HEAP[0][0] else 0)) for x, y in circle(radius, 12 if radius else 1)]
             for radius, z in HEAP]
    s.loft(rings, SAUCE)
    count = 62
    for i in range(count):
        radius = 0.17 * ((i + 0.4) / count) ** 0.5
        angle = i * 137.5 + chance.uniform(-12, 12)
        slope = degrees(atan2(heap_height(max(0.0, radius - 0.01)) - heap_height(radius + 0.01), 0.02))
        kind = (0, 1, 3, 0, 2, 0, 3, 1, 0, 2, 3, 4)[i % 12]
        sunk = (0.003, 0.004, 0.003, 0.003, 0.002)[kind]
        with s.moved(wares.polar(radius, angle, heap_height(radius) + sunk), (0, 0, angle)):
            with s.moved(turn=(chance.uniform(-14, 14), slope + chance.uniform(-10, 10), 0)), s.moved(turn=chance.uniform(0, 360)):
                morsel(s, kind, chance)


def morsel(s, kind, chance):
    """One bite: a slice of pork, a strip of pepper, a torn leaf or a sliver of garlic."""
    if kind == 0:
        size = (chance.uniform(0.034, 0.046), chance.uniform(0.024, 0.032), 0.009)
        s.box(size, mix(GLAZED, SEARED, chance.random()), (0, 0, -0.0045), 0.0035)
    elif kind in (1, 2):
        length, bend = chance.uniform(0.048, 0.064), chance.uniform(0.004, 0.009)
        colour = CHILLI if kind == 1 else mix(GOLD, ORANGE, chance.uniform(0, 0.5))
        s.tube([(-length / 2, 0, 0), (0, bend, 0.003), (length / 2, 0, 0)], [0.006, 0.008, 0.006], colour, sides=4)
    elif kind == 3:
        wares.leaf(s, chance.uniform(0.055, 0.07), chance.uniform(0.03, 0.04), mix(LEAF, PALE_LEAF, chance.uniform(0, 0.6)),
                   (-0.028, 0, 0.002), 0, chance.uniform(-8, 8))
    else:
        s.box((0.017, 0.012, 0.004), GARLIC, (0, 0, -0.002), 0)


def frying(s):
    cabinet(s, CHILLI, DARK_STEEL, (0, 1, 2, 3))
    for x in (-0.765, -0.255, 0.255, 0.765):
        s.cylinder(0.04, 0.04, IRON, (x, -0.37, 0.55), 0.008, turn=(90, 0, 0), sides=8)
    wok(s, (-0.62, -0.02, TOP), -120)
    s.cylinder(0.22, 0.04, IRON, (0.68, 0.02, TOP))
    wares.pot(s, (0.68, 0.02, TOP + 0.04), 0.24, 0.32)
    for i, colour in enumerate((INK, GOLD, DARK_RED)):
        wares.bottle(s, (-0.16 + i * 0.11, 0.3, TOP), colour, 0.3 - i % 2 * 0.04)
    wares.bowl(s, (0.24, 0.28, TOP), 0.09, STEEL, CHILLI, STEEL)
    rail(s, -0.5, 0.4, 1.76)
    for i, radius in enumerate((0.06, 0.085, 0.05, 0.07)):
        ladle(s, -0.36 + i * 0.21, 1.77, radius, (STEEL, GOLD)[i == 1])
    hood = ((1, -0.3, 1.97), (1, -0.3, 2.06), (0.55, 0, 2.4), (0.55, 0, 2.85))
    rings = [[(-x, y, z), (x, y, z), (x, BACK, z), (-x, BACK, z)] for x, y, z in ((0.93, -0.23, 1.99), *hood)]
    s.loft([[(0, 0.1, 2.05)], *rings], [DARK_STEEL] + [STEEL] * 4)


def plating(s):
    cabinet(s, BLUE, WHITE, (0, 3))
    wares.stack(s, (-0.8, 0.1, TOP), 0.17, 7)
    wares.stack(s, (-0.48, -0.12, TOP), 0.14, 4)
    for i, filling in enumerate((LEAF, CHILLI, PALE_WOOD)):
        wares.bowl(s, (-0.28 + i * 0.19, 0.27, TOP), 0.08, filling=filling)
    wares.chopsticks(s, (0.3, 0.28, TOP), BLUE)
    s.lathe([(0.2, 0), (0.215, 0.06), (0.22, 0.09), (0.235, 0.24), (0.238, 0.27), (0.245, 0.33), (0.22, 0.33), (0.21, 0.3), (0.12, 0.37),
             (0, 0.39)],
            [WOOD, GOLD, WOOD, GOLD, WOOD, PALE_WOOD, WOOD, WHITE, WHITE], (0.72, 0.06, TOP), 14)
    s.tube([(0.76, 0.06, 1.24), (0.88, 0.1, 1.43)], [0.04, 0.014], BAMBOO, sides=4)
    for z in (1.45, 1.88):
        shelf(s, 0, z, 1.9)
    for i in range(5):
        s.lathe([(0.1, 0), (0.16, 0.03), (0.145, 0.031), (0.11, 0.016), (0.075, 0.014), (0.05, 0.014), (0, 0.014)],
                [WHITE, BLUE, WHITE, WHITE, BLUE, (WHITE, CHILLI)[i % 2]], ((i - 2) * 0.36, 0.35, 2.04), 12, turn=(80, 0, 0))
    for i in range(4):
        wares.stack(s, (-0.75 + i * 0.27, 0.27, 1.45), 0.09, 3 - i % 2, 0.045)
    wares.teapot(s, (0.42, 0.27, 1.45))
    wares.jar(s, (0.76, 0.27, 1.45), WHITE, 0.22, BLUE)
    for x, count in ((-0.25, 6), (0.25, 4)):
        wares.stack(s, (x, -0.12, 0.14), 0.19, count, 0.04)


def runner(s):
    """A striped cloth down the table, on which white plates stand out."""
    edges, end = (-0.24, -0.215, -0.195, 0.195, 0.215, 0.24), TABLE_LENGTH / 2 + 0.004
    for near, far, colour in zip(edges, edges[1:], (DARK_JADE, CREAM, mix(DARK_JADE, STONE, 0.1), CREAM, DARK_JADE)):
        slab(s, -end, end, near, far, TOP + CLOTH, colour)
        for turn in (-90, 90):
            with s.moved(turn=turn):
                panel(s, near, far, TOP - 0.24, TOP + CLOTH, colour, -end)
                panel(s, far, near, TOP - 0.24, TOP - 0.05, colour, 0.002 - end)


def order_table(s):
    with s.made_of(textured("Planks")):
        s.box((TABLE_LENGTH, TABLE_DEPTH, 0.08), mix(WOOD, PALE_WOOD, 0.3), (0, 0, TOP - 0.08), 0.02)
        s.box((TABLE_LENGTH - 0.3, TABLE_DEPTH - 0.26, 0.04), WOOD, (0, 0, 0.2))
    for side in (-1, 1):
        y = side * (TABLE_DEPTH / 2 - 0.1)
        s.box((TABLE_LENGTH - 0.3, 0.05, 0.13), TIMBER, (0, y, TOP - 0.21))
        s.box((0.05, TABLE_DEPTH - 0.2, 0.13), TIMBER, (side * 2.22, 0, TOP - 0.21))
        for x in (-2.22, -0.74, 0.74, 2.22):
            s.box((0.11, 0.11, TOP - 0.08), TIMBER, (x, y, 0), 0.015)
            for way in (w for w in (-1, 1) if abs(x + w) < 3):
                s.prism([(0, 0), (0, -0.2), (0.1, -0.17), (0.13, -0.08), (0.24, 0)], 0.03, WOOD, (x, y + 0.015, TOP - 0.21),
                        turn=(90, 0, 0), scale=(way, 1, 1))
        with s.moved((0, y + side * 0.025, 0.6), 90 + side * 90):
            framed(s, "Orders", 0.6, DARK_RED, rim=0.015)
    runner(s)
    with s.moved((2.22, 0.36, TOP)):
        s.lathe([(0.07, 0), (0.07, 0.015), (0.058, 0.018), (0.05, 0.05), (0.008, 0.07), (0.014, 0.095), (0, 0.1)], [IRON] * 2 + [GOLD] * 4)
    with s.moved((-2.22, 0.36, TOP)):
        s.lathe([(0.05, 0), (0.045, 0.02), (0.005, 0.025), (0, 0.2)], DARK_STEEL, sides=8)
        for i in range(4):
            s.box((0.1, 0.14, 0.002), PAPER, (0, 0, 0.035 + i * 0.018), 0, turn=(i * 5 - 8, 4, i * 37))
    wares.steamer(s, (-1.8, 0, 0.24), 0.24, 2)
    wares.stack(s, (-1.2, -0.1, 0.24), 0.17, 5, 0.03)
    wares.pot(s, (-0.3, 0, 0.24), 0.2, 0.18, CHILLI)
    wares.pot(s, (0.25, 0, 0.24), 0.15, 0.14)
    for i in range(4):
        s.box((0.4, 0.3, 0.045), (WHITE, PALE_JADE)[i % 2], (1.2, 0, 0.24 + i * 0.045), 0.018, turn=i * 7 % 11)
    wares.basket(s, (1.82, 0, 0.24), 0.25)
    wares.heap(s, (1.82, 0, 0.39), 0.11, lambda s, at: s.ball(0.07, ORANGE, at, 6))


def build():
    group = node("Stations")
    for number, (x, fittings, (_, _, colour)) in enumerate(zip(BAYS, (washing, chopping, frying, plating), STEPS), 1):
        def draw(s):
            s.material = glossy()
            fittings(s)
            canopy(s, number, colour)

        prop(f"Station{number}", group, draw, *north(x, out=BACK), hull=((-WIDTH / 2, -BACK, 0), (WIDTH / 2, BACK, 2.6)))
    x, y = TABLE_LENGTH / 2, TABLE_DEPTH / 2
    table = prop("OrderTable", group, order_table, TABLE_AT, hull=((-x, -y, 0), (x, y, TOP)))
    node("OrderRowStart", table, (-2.1, 0, TOP + CLOTH))
    node("OrderRowEnd", table, (2.1, 0, TOP + CLOTH))
    return group
