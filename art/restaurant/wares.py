"""Small things that stand about on shelves and worktops. Each is drawn at `at` into a larger shape."""
from math import cos, radians, sin
from random import Random

from kit.palette import (BAMBOO, BLUE, CHILLI, DARK_STEEL, DARK_WOOD, GOLD, LEAF, PALE_LEAF, PALE_WOOD, PAPER, PURPLE, STEEL, WHITE, WOOD,
                         mix, shade)


def polar(radius, angle, z=0.0):
    return radius * cos(radians(angle)), radius * sin(radians(angle)), z


def bowl(s, at, radius=0.08, rim=BLUE, filling=None, body=WHITE):
    profile = [(0.45, 0), (0.85, 0.35), (0.98, 0.62), (1, 0.75), (0.88, 0.6), (0, 0.78 if filling else 0.15)]
    s.lathe(profile, [body, body, rim, body, filling or body], at, 10, scale=radius)


def stack(s, at, radius, count, step=0.022, rim=BLUE):
    """Nested plates or bowls, as one ribbed solid."""
    ribs = [point for i in range(count) for point in ((radius * 0.8, (i + 0.6) * step), (radius, (i + 1.4) * step))]
    top = (count + 0.4) * step
    colours = [WHITE] + [WHITE, rim] * count + [WHITE]
    s.lathe([(radius * 0.5, 0), *ribs, (radius * 0.85, top), (0, top - step * 0.6)], colours, at, 10)


def bottle(s, at, colour, height=0.26, label=PAPER, cap=CHILLI):
    profile = [(0.14, 0), (0.14, 0.15), (0.14, 0.45), (0.14, 0.58), (0.055, 0.76), (0.055, 0.9), (0.06, 1), (0, 1)]
    s.lathe(profile, [colour, label, colour, colour, colour, cap, cap], at, 6, scale=height)


def jar(s, at, colour, height=0.18, lid=WOOD):
    profile = [(0.33, 0), (0.38, 0.1), (0.38, 0.68), (0.28, 0.84), (0.33, 0.85), (0.33, 1), (0, 1)]
    s.lathe(profile, [colour, colour, mix(colour, WHITE, 0.6), lid, lid, lid], at, 8, scale=height)


def pot(s, at, radius, height, colour=STEEL):
    with s.moved(at):
        profile = [(radius * 0.92, 0), (radius, 0.02), (radius, height), (radius * 1.06, height + 0.01), (radius * 0.6, height + 0.04),
                   (0, height + 0.05)]
        s.lathe(profile, colour)
        s.cylinder(0.022, 0.035, DARK_WOOD, (0, 0, height + 0.045), sides=6)
        s.box((radius * 2 + 0.09, 0.07, 0.016), DARK_STEEL, (0, 0, height * 0.78), 0)


def steamer(s, at, radius, tiers):
    with s.moved(at):
        ribs = [p for i in range(tiers) for p in ((radius, i * 0.1), (radius, i * 0.1 + 0.075), (radius * 0.95, i * 0.1 + 0.085))]
        top = tiers * 0.1
        lid = [(radius * 1.02, top), (radius * 1.02, top + 0.04), (radius * 0.6, top + 0.1), (0, top + 0.12)]
        s.lathe(ribs + lid, [BAMBOO, WOOD, WOOD] * tiers + [BAMBOO, PALE_WOOD, BAMBOO], sides=14)
        s.tube([(-0.05, 0, top + 0.1), (-0.03, 0, top + 0.16), (0.03, 0, top + 0.16), (0.05, 0, top + 0.1)], 0.01, WOOD, sides=4)


def basket(s, at, radius, colour=BAMBOO):
    profile = [(0.7, 0), (0.95, 0.42), (1.05, 0.45), (1.03, 0.55), (0.9, 0.52), (0, 0.3)]
    s.lathe(profile, [colour] + [shade(colour, 0.7)] * 3 + [colour], at, scale=radius)


def tomato(s, at, colour=CHILLI):
    s.ball(0.048, colour, at, 6, scale=(1, 1, 0.88))
    s.lathe([(0.022, 0.034), (0, 0.056)], LEAF, at, 3)


def egg(s, at):
    s.ball(0.03, mix(PALE_WOOD, WHITE, 0.4), at, 6, scale=(1, 1, 1.3))


def long_vegetable(s, at, colour, length=0.24, girth=0.035, **placing):
    """A carrot, an aubergine or a chilli, its stalk towards -X."""
    path = [(length * x, length * 0.25 * x * x, 0) for x in (-0.62, -0.45, -0.35, 0.15, 0.5)]
    radii = [girth * r for r in ((0.2, 0.45, 0.7, 1, 0.7) if colour == PURPLE else (0.2, 0.4, 1, 0.8, 0.15))]
    s.tube(path, radii, [LEAF, LEAF, colour, colour, colour, colour], at, 5, **placing)


def cabbage(s, at, **placing):
    profile = [(0, -0.15), (0.05, -0.14), (0.075, -0.06), (0.08, 0.02), (0.088, 0.08), (0.06, 0.14), (0, 0.16)]
    s.lathe(profile, [WHITE, WHITE, mix(PALE_LEAF, WHITE, 0.4), PALE_LEAF, LEAF, PALE_LEAF], at, 7, **placing)


def heap(s, at, radius, draw):
    """Five of something in a ring, and one on top."""
    with s.moved(at):
        for i in range(5):
            draw(s, polar(radius, i * 72 + 10))
        draw(s, (0, 0, radius * 0.6))


def leaf(s, length, width, colour, at, heading, lift):
    """A folded, drooping leaf with both its faces."""
    points = [(0, 0, 0), (0.45, -0.5, 0.1), (0.5, 0, 0.04), (0.45, 0.5, 0.1), (1, 0, -0.12)]
    faces = [(0, 1, 2), (0, 2, 3), (1, 4, 2), (2, 4, 3)]
    for side, order in ((0, 1), (-0.004, -1)):
        s.add([(x, y, z + side) for x, y, z in points], [f[::order] for f in faces], colour, at, (0, -lift, heading),
              (length, width, length))


def foliage(s, at, count, length, width, lifts=(15, 80)):
    chance = Random(count)
    for i in range(count):
        lift = lifts[0] + (lifts[1] - lifts[0]) * i / count
        leaf(s, length * chance.uniform(0.8, 1.1), width, mix(LEAF, PALE_LEAF, chance.random() * 0.7), at, i * 137.5, lift)


def flowerpot(s, at, radius, colour):
    profile = [(0.68, 0), (0.95, 1.15), (1.08, 1.18), (1.08, 1.45), (0.88, 1.45), (0, 1.35)]
    s.lathe(profile, [colour] * 4 + [shade(DARK_WOOD, 0.6)], at, 10, scale=radius)


def chopsticks(s, at, colour=BAMBOO):
    with s.moved(at):
        s.cylinder(0.04, 0.12, colour, sides=8)
        for i in range(6):
            s.lathe([(0.006, 0), (0.007, 0.17), (0, 0.17)], (CHILLI, DARK_WOOD)[i % 2], polar(0.016, i * 60, 0.08), 3, turn=(0, 9, i * 60))


def teapot(s, at, colour=WHITE, band=BLUE):
    with s.moved(at):
        s.lathe([(0.05, 0), (0.08, 0.04), (0.08, 0.08), (0.045, 0.125), (0.012, 0.135), (0.018, 0.155), (0, 0.16)],
                [colour, band, colour, colour, band, band], sides=10)
        s.tube([(0.07, 0, 0.05), (0.115, 0, 0.075), (0.135, 0, 0.125)], [0.02, 0.014, 0.009], colour, sides=5)
        s.tube([(-0.06, 0, 0.105), (-0.115, 0, 0.11), (-0.12, 0, 0.06), (-0.07, 0, 0.04)], 0.008, colour, sides=4)


def tassel(s, at, length):
    s.lathe([(0, -1), (0.11, -1), (0.07, -0.4), (0.09, -0.3), (0.02, -0.24), (0.02, 0)], [CHILLI, CHILLI, GOLD, GOLD, GOLD], at, 5,
            scale=length)
