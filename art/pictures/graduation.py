"""The graduation photograph: once as a dialogue background, once as a print to keep."""
from functools import partial
from math import cos, sin
from random import Random

import numpy
from functools import partial
from mathutils import Vector

from kit.files import ambient, clear_scene
from kit.lettering import SERIF, write
from kit.palette import AMBER, CHILLI, DARK_WOOD, JADE, LEAF, NAVY, PALE_LEAF, PAPER, WHITE, mix, rgb
from kit.shape import Shape
from people import keepsakes
from people.cast import INSTRUCTOR, KE, LAN, PENG, SELF
from people.form import CAPPED, Y, aim, place
from . import darkroom, studio
from .furniture import UPRIGHT, patch
from .gestures import acting, at_chest, loose, offering, on_hip, raised
from .handwriting import pen

PRINT, PHOTO, MARGIN = (1600, 1200), (1488, 968), 56
BLOSSOM = (rgb('FFC4CE'), rgb('FFDDE0'), rgb('F9A8BC'))


def college(s):
    chance, stone = Random(2), rgb('EDE2CC')
    for x in range(-14, 14):
        for y in range(-6, 8):
            s.box((.59, .59, .04), mix(rgb('D9CBB2'), rgb('C4B49C'), chance.random()), (x * .6 + y % 2 * .3, y * .6, -.04), .008)
    s.box((60, 40, .02), rgb('7FAE52'), (0, 10, -.05), 0)
    for step in range(4):
        s.box((6, 4, .15), stone, (0, 7 + step * .35, step * .15))
    with s.moved((0, 8.5, 0)):
        s.box((12, 3, 6), rgb('B8603F'), (0, 1.5, 0))
        s.box((12, .2, .8), stone)
        s.box((12, .2, .14), stone, (0, 0, 2.95))
        for course in range(34):
            s.box((12, .02, .014), rgb('CC8C68'), (0, 0, .8 + course * .14), 0)
        for x in (-4.5, -3.3, -2.1, 0, 2.1, 3.3, 4.5):
            width, sill = (1.7, .6) if x == 0 else (.7, 1.2)
            s.box((width + .2, .12, 2.7 - sill), stone, (x, 0, sill - .1))
            for i in range(4):
                s.box((width / 2 - .04, .14, (2.5 - sill) / 2 - .04), rgb('5F93AE'),
                      (x + (i % 2 - .5) * width / 2, 0, sill + i // 2 * (2.5 - sill) / 2))
        for x in (-1.35, 1.35):
            s.cylinder(.17, 5, stone, (x, -.4, .6))
        s.box((4.3, .02, .62), CHILLI, (0, -.62, 3.3))
        write(s, '毕业快乐  前程似锦', .44, rgb('FFE9A8'), (0, -.64, 3.61), SERIF, turn=UPRIGHT)
    for i in range(44):
        x = (3.2 + i // 2 * .3) * (1 if i % 2 else -1)
        s.ball(chance.uniform(.35, .5), mix(LEAF, PALE_LEAF, chance.random() * .6), (x, 5.4 + chance.random() * .6, .3), 12)


def cherry_tree(s, at, seed):
    chance = Random(seed)
    with s.moved(at):
        s.tube([(0, 0, 0), (.05, 0, .8), (-.04, 0, 1.6)], [.15, .11, .09], DARK_WOOD, sides=10)
        for branch in range(9):
            reach = chance.uniform(.6, 1.2)
            tip = (cos(branch * 2.4) * reach, sin(branch * 2.4) * reach, chance.uniform(2.1, 3.3))
            s.tube([(-.04, 0, 1.5), (tip[0] * .6, tip[1] * .6, tip[2] * .7 + .3), tip], [.07, .04, .02], DARK_WOOD)
            for _ in range(420):
                spread = Vector([chance.gauss(0, 1) for _ in tip]).normalized() * .5 * chance.random() ** .5
                with s.made_of(studio.finish('paint')):
                    s.ball(chance.uniform(.03, .06), chance.choice(BLOSSOM), Vector(tip) + spread, 5)


def petals(s):
    chance = Random(7)
    for i in range(520):
        x, y = chance.uniform(-3.5, 3.5), chance.uniform(-1.5, 3.5)
        z = chance.uniform(.1, 3) if i % 3 == 0 else .004
        # None may drift in front of a face.
        if not (y < .5 and abs(x) < 1.4 and z > .01):
            s.ball(.02, chance.choice(BLOSSOM), (x, y, z), 6, scale=(1, .65, .12), turn=(chance.uniform(0, 180) * (z > .01), 0, i * 50))


def diploma(form):
    form.tube([(-.14, 0, 0), (.14, 0, 0)], .024, PAPER, 5, caps=CAPPED)
    form.ring(aim((-.075, 0, 0), (1, 0, 0), Y), .025, .004, CHILLI, flat=3)


def friends():
    stand = partial(studio.actor, graduate=True)
    clasped = at_chest('relaxed', .125, .25, -.1)
    studio.actor(INSTRUCTOR, (0, .3, .14), 0, 'Laugh', **acting(INSTRUCTOR, clasped, clasped, head=(-3, 3, 0)))
    stand(PENG, (-1.1, .22, 0), 10, 'Smile', holding=(keepsakes.duck, -1, place((0, .06, -.026), (180, 0, -25), .85)),
          **acting(PENG, loose, offering, head=(0, 6, -4), chest=(0, 3, 0)))
    stand(LAN, (-.57, -.17, 0), 6, 'Wink', **acting(LAN, on_hip, raised('victory', .1, -.1), head=(-3, 8, 0), chest=(0, 4, 0),
                                                    hips=(0, -2, 0)))
    stand(SELF, (.52, -.15, -.03), -6, 'Smile', holding=(diploma, -1, place((0, .06, -.036))),
          **acting(SELF, loose, at_chest('hold', .13, .22, .35), head=(-2, -6, 0), chest=(0, -2, 0)))
    stand(KE, (1.08, .12, -.02), -10, 'Content', **acting(KE, raised('victory', .1, .02), loose, head=(0, -10, 3), chest=(0, -5, 0)))


def photograph(size, lens):
    clear_scene()
    s = Shape()
    college(s)
    for seed, at in enumerate(((-2.9, 3.6, -.2), (2.85, 3.9, -.2), (-5.6, 6.5, 0), (5.8, 7, 0))):
        cherry_tree(s, at, seed)
    petals(s)
    studio.show(s)
    friends()
    ambient(rgb('CFE4FF'), .75)
    studio.sun('FFF0D8', 2.5, (-2.2, -3.2, 6), .12)
    studio.lamp('FFEEDD', 62, (.6, -4, 1.3), (0, 0, 1.3), 3)
    studio.lamp('FFC890', 110, (2.4, 2.2, 2.6), (0, 0, 1.4), 1.5)
    studio.focused((0, -5.2, 1.3), (0, -.1, 1.4), lens, 1.2)
    return darkroom.bloom(darkroom.expose(size, 80), .25, .14)


def mount():
    """The print's white border with what was written on it, and a hole for the photograph."""
    clear_scene()
    width, height = PRINT
    s, foot = studio.printed(), height - MARGIN - PHOTO[1]
    for x, y, across, up in ((0, (height - MARGIN) / 2, width, MARGIN), (0, (foot - height) / 2, width, foot),
                             ((width - MARGIN) / 2, 0, MARGIN, height), ((MARGIN - width) / 2, 0, MARGIN, height)):
        patch(s, x, y, across, up, rgb('FDF8EC'), 1 if across == width else 200)
    for side, colour in ((-1, AMBER), (1, JADE)):
        with s.moved((side * 722, 526, 1), side * -40):
            patch(s, 0, 0, 190, 48, mix(colour, WHITE, .35))
            for dot in range(-3, 4):
                s.cylinder(5, 1, PAPER, (dot * 25, 10 - dot % 2 * 20, 0))
    for i, (name, colour) in enumerate((('大鹏', JADE), ('阿岚', CHILLI), ('周老师', DARK_WOOD), ('小满', rgb('4A86C5')), ('小柯', rgb('C98A1C')))):
        write(s, name, 33, colour, (200 + i * 125, -484 + sin(i * 2.2) * 6, 1), SERIF, turn=sin(i * 4 + 1) * 7, smoothness=6)
    write(s, '《午班》制作组 · 摄于正午', 23, rgb('8A7A68'), (732, -548, 1), SERIF, anchor=1, smoothness=6)
    studio.show(s)

    def caption(form):
        with form.part(place((-720, -516, 2), (0, 0, 1.2)), finish='print'):
            pen(form, '四个人，到齐了！', 82, NAVY)
        with form.part(place((-22, -506, 2), (0, 0, -12)), finish='print'):
            pen(form, '♡', 54, CHILLI, .55)
        with form.part(place((372, -548, 2)), finish='print'):
            pen(form, '507', 36, NAVY, .55)

    studio.prop(caption)
    studio.flat_camera(*PRINT)
    return darkroom.expose(PRINT, 48, transparent=True)


def build():
    darkroom.save(photograph((1280, 720), 50), 'Dialogues/Bg_Graduate.png')
    padding = ((PRINT[1] - MARGIN - PHOTO[1], MARGIN), (MARGIN, MARGIN), (0, 0))
    photo = numpy.pad(photograph(PHOTO, 57), padding, 'edge')
    darkroom.save(darkroom.over(mount(), photo), 'Sprites/Graduate.png')
