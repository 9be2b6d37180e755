"""The repeating textures. The grey ones take their colour from the mesh."""
from itertools import product
from math import pi, sin
from random import Random

from kit.palette import CHILLI, JADE, PAPER, mix, rgb, shade

from .canvas import painting

GREY = (1, 1, 1)


def floor():
    """Terracotta octagons with cream keys."""
    chance = Random(1)
    with painting("FloorTile", 1024, 1024, rgb("E0C8A4"), detail=0.35) as c:
        for i, j in product(range(8), repeat=2):
            x, y = i * 128 - 448, j * 128 - 448
            clay = mix(rgb("C28A64"), rgb("D2A078"), chance.random())
            c.rect(x, y, 125, 125, shade(clay, 0.88), 3)
            c.rect(x, y, 120, 120, clay, 5)
            for _ in range(14):
                c.disc(x + chance.uniform(-56, 56), y + chance.uniform(-56, 56), 1.3, shade(clay, chance.uniform(0.85, 1.12)), 6)
        for i, j in product(range(9), repeat=2):
            c.disc(i * 128 - 512, j * 128 - 512, 23, rgb("B98C68"), 4)
            c.disc(i * 128 - 512, j * 128 - 512, 20, rgb("EAD8B4"), 4)


def flowers():
    """The patterned cement tiles that lie like a carpet under the order table."""
    cream, green, red = rgb("E4D5B4"), mix(JADE, rgb("7E9C88"), 0.6), mix(CHILLI, rgb("C98868"), 0.6)
    with painting("FlowerTile", 256, 256, cream, detail=0.235) as c:
        for x, y in product((-128, 128), repeat=2):
            for radius, colour in ((84, green), (74, cream), (69, green), (65, cream)):
                c.disc(x, y, radius, colour)
            c.disc(x, y, 44, green, 4)
            c.disc(x, y, 14, cream)
        for turn in range(0, 360, 45):
            reach = 52 if turn % 90 == 0 else 38
            with c.shape.moved(turn=turn):
                c.disc(reach, 0, reach * 0.62, green if turn % 90 else red, scale=(1, 0.42, 1))
        c.disc(0, 0, 11, rgb("D9A548"))
        c.border(0, 3, rgb("BFAE8E"))


def glazed(name, width, height, stagger, grout, variety):
    chance = Random(2)
    with painting(name, 512, 512, shade(GREY, grout), detail=0.35) as c:
        for row in range(512 // height):
            tones = [1 - chance.random() * variety for _ in range(512 // width)]
            for i, tone in enumerate(tones + tones[:1]):
                x, y = (i + 0.5 - row % 2 * stagger) * width - 256, (row + 0.5) * height - 256
                c.rect(x, y, width - 3, height - 3, shade(GREY, tone * 0.86), 4)
                c.rect(x - 1, y + 1, width - 5, height - 5, shade(GREY, tone), 4)
                c.rect(x, y, width - 9, height - 9, shade(GREY, tone * 0.94), 4)


def planks():
    chance = Random(3)
    with painting("Planks", 512, 512, shade(GREY, 0.5)) as c:
        for row in range(8):
            y, tone = row * 64 - 224, chance.uniform(0.82, 1)
            c.rect(0, y, 520, 62, shade(GREY, tone))
            for line in range(-24, 25, 8):
                sway, phase = chance.uniform(1, 4), chance.uniform(0, 2 * pi)
                grain = [(x, y + line + sway * sin(x * pi / 256 + phase)) for x in range(-272, 273, 16)]
                c.stroke(grain, chance.uniform(1, 2.5), shade(GREY, tone * chance.uniform(0.84, 0.94)))


def frieze():
    """Plaster with a running key pattern."""
    green = mix(JADE, PAPER, 0.15)
    with painting("Frieze", 256, 256, PAPER, detail=0.36) as c:
        for y in (-62, 26):
            c.rect(0, y, 260, 5, CHILLI)
        key = ((-32, -44), (-24, -44), (-24, 8), (24, 8), (24, -26), (4, -26), (4, -10), (-8, -10), (-8, -44), (32, -44))
        for x in range(-160, 161, 64):
            for (x0, y0), (x1, y1) in zip(key, key[1:]):
                c.rect(x + (x0 + x1) / 2, (y0 + y1) / 2, abs(x1 - x0) + 6, abs(y1 - y0) + 6, green)


def silk():
    """One gore of a lantern: brightest where the bulb is nearest."""
    with painting("Silk", 32, 64, rgb("B3200F")) as c:
        for i in range(24):
            c.disc(16, 0, 44 - i * 1.7, mix(rgb("B3200F"), rgb("FF6A2A"), (i / 23) ** 1.5))
        c.rect(-16, 0, 5, 70, rgb("E89A30"))


def paint():
    frieze()
    silk()
    floor()
    flowers()
    glazed("SquareTile", 64, 64, 0, 0.62, 0.18)
    glazed("BrickTile", 128, 64, 0.5, 0.68, 0.07)
    planks()
