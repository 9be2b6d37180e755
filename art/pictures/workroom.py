"""Room 507, where the four made their game: at night, at sunrise, and after they had gone."""
from math import sin
from random import Random

from kit.files import ambient, clear_scene, light
from kit.lettering import SERIF, write
from kit.palette import AMBER, BLUE, CHILLI, DARK_WOOD, GOLD, INK, JADE, NAVY, PALE_WOOD, PAPER, PINK, STEEL, WHITE, WOOD, mix, rgb, shade
from kit.shape import Shape
from people import keepsakes
from people.form import place
from . import darkroom, studio
from .furniture import (BRIGHTS, DESK_TOP, UPRIGHT, animation, books, chair, clock, code, computer, desk, ending, music, noodles, patch,
                        plant,
                        skyline, window_wall)

BACK = 2.4
# The window in the back wall, and the top of the board along its sill.
WINDOW = (-2.6, .35, 1.1, 2.6)
SILL_TOP = WINDOW[2] + .025
# Each desk's place along the wall, its screen, and its owner's colour.
DESKS = ((-2.05, animation, CHILLI), (-.75, code, JADE), (.55, ending, BLUE), (1.85, music, AMBER))
DESK_Y = BACK - .5
TASKS = (('动作', True), ('光照', True), ('碰撞', True), ('音乐', True), ('结局', False))


def shell(s):
    chance, plaster = Random(1), rgb('E6DCC6')
    for plank in range(34):
        s.box((.195, 8, .05), mix(WOOD, PALE_WOOD, chance.random() * .5), (plank * .2 - 3.3, -1.4, -.05), .004)
    s.box((7, 8, .1), plaster, (0, -1.4, 3), 0)
    for x in (-3.05, 3.05):
        s.box((.1, 8, 3), plaster, (x, -1.4, 0), 0)
        s.box((.12, 8, 1), rgb('7FA896'), (x, -1.4, 0), 0)
    with s.moved((0, BACK, 0)):
        window_wall(s, -3.1, 3.1, WINDOW, plaster, 4)
        s.box((6, .02, 1), rgb('7FA896'), bevel=0)
        s.tube([(-2.95, -.1, 2.72), (.6, -.1, 2.72)], .014, DARK_WOOD)
        for fold in range(6):
            for x in (-2.9, .24):
                s.cylinder(.042, 1.65, rgb('D9B97A'), (x + fold * .062, -.1 + fold % 2 * .03, 1.06))
    for z in (1.5, 1.98):
        s.box((.26, 1.7, .035), WOOD, (-2.87, 1.1, z))


def whiteboard(s, wiped):
    with s.moved((1.72, BACK - .03, 1.95), UPRIGHT):
        s.box((1.9, 1.12, .02), STEEL)
        s.box((1.83, 1.05, .022), WHITE, bevel=0)
        with s.moved((0, 0, .023)):
            write(s, '《午班》待办', .12, shade(NAVY, .8) if not wiped else rgb('C8CCD4'), (-.84, .4, 0), SERIF, anchor=0, turn=1)
            for i, (task, done) in enumerate(TASKS):
                y, ink = .21 - i * .15, CHILLI if not done else rgb('D2D2D2') if wiped else INK
                write(s, task, .1, ink, (-.6, y, 0), anchor=0, turn=sin(i * 5) * 2)
                s.tube([(-.78, y - .04, 0), (-.7, y - .04, 0), (-.7, y + .04, 0), (-.78, y + .04, 0), (-.78, y - .04, 0)], .005, ink)
                if done and not wiped:
                    s.tube([(-.78, y + .01, .004), (-.745, y - .03, .004), (-.67, y + .07, .004)], .009, JADE)
            s.tube([(-.5 + .2 * sin(i * .3 + 1.57), -.39 + .085 * sin(i * .3) + i * .0006, 0) for i in range(24)], .006, CHILLI)
            if wiped:
                return
            write(s, '离答辩还有 7 天', .085, CHILLI, (.45, .39, 0), turn=-3)
            for i in range(8):
                x, y = .06 + i % 4 * .21, .13 - i // 4 * .23
                patch(s, x, y, .15, .15, (GOLD, PINK, rgb('A9D6BC'))[i % 3], 2, sin(i * 7) * 9)
                for line in (-.025, .025):
                    patch(s, x, y + line, .09, .008, INK, 3, sin(i * 7) * 9)
            write(s, '写完去后门吃饭！', .075, BLUE, (.42, -.37, 0), turn=2)


def clutter(s):
    for (x, screen, colour), swivel in zip(DESKS, (25, -14, 40, -25)):
        with s.moved((x, DESK_Y, DESK_TOP)):
            computer(s, screen)
            s.cylinder(.04, .09, colour, (.43, -.1, 0))
        with s.moved((x - .2, DESK_Y - .72, 0), swivel):
            chair(s, colour)
    for at in ((-1.24, 1.8, DESK_TOP), (.08, 1.75, DESK_TOP), (-.55, -.3, DESK_TOP), (-.3, -.05, DESK_TOP), (.95, -.34, DESK_TOP)):
        noodles(s, at)
    for level in range(4):
        noodles(s, (-.2, 2.08, DESK_TOP + level * .045), opened=False)
    plant(s, (-1.4, BACK - .02, SILL_TOP), .85)
    plant(s, (2.72, 1.1, 0), 2.8)
    with s.moved((-2.87, 0, 0), 90):
        books(s, (.9, 0, 1.535), 18, 1)
        books(s, (.5, 0, 2.015), 13, 2)
        plant(s, (1.6, 0, 2.015))
    for i, colour in enumerate((PAPER, WHITE, PAPER, GOLD)):
        s.box((.21, .3, .002), colour, (-.05 + i * .15, -.28 + sin(i * 2) * .08, DESK_TOP + i * .002), 0, turn=i * 37)
    for i in range(3):
        s.box((.27, .2, .035), BRIGHTS[i + 1], (-.85, -.05, DESK_TOP + i * .035), .004, turn=i * 14)
    bulbs = [(-2.8 + i * .2, BACK - .18, 2.86 - .17 * abs(sin(i * .337))) for i in range(29)]
    s.tube(bulbs, .004, INK)
    with s.made_of(studio.finish('glow')):
        for i, (x, y, z) in enumerate(bulbs):
            s.ball(.024, rgb(('FFD27A', 'FFB08A', 'FFF0C0')[i % 3]), (x, y, z - .025))
    studio.prop(keepsakes.mannequin, place((-2.52, 1.85, DESK_TOP), scale=1.15))
    studio.prop(keepsakes.duck, place((-.36, 1.68, DESK_TOP), scale=.75))
    studio.prop(keepsakes.headphones, place((1.36, 1.8, DESK_TOP)))
    studio.prop(keepsakes.lamp, place((.85, 0, DESK_TOP - .02), scale=1.5))
    light('POINT', rgb('FFC888'), 5, (.62, -.1, DESK_TOP + .26)).data.shadow_soft_size = .04


def leavings(s):
    with s.moved((DESKS[2][0], DESK_Y, DESK_TOP)):
        computer(s, ending)
    with s.moved((.3, DESK_Y - .8, 0), 50):
        chair(s, BLUE)
    for (x, _, colour) in (*DESKS[:2], DESKS[3]):
        with s.moved((x - .2, DESK_Y - .25, 0)):
            chair(s, mix(colour, rgb('808088'), .6))
    for at, turn in (((-2.3, .6, 0), 12), ((-2.25, .62, .4), -8), ((-1.65, .75, 0), 35), ((1.9, DESK_Y, DESK_TOP), 10)):
        s.box((.52, .42, .4), rgb('C49A66'), at, turn=turn)
        s.box((.08, .424, .402), rgb('E6CFA0'), at, turn=turn)
    for x, y, turn in ((-.6, .7, 20), (1.2, .6, 70), (1.35, .8, -15)):
        s.box((.21, .3, .002), PAPER, (x, y, 0), 0, turn=turn)


def room(lived_in, hours):
    clear_scene()
    s = Shape()
    shell(s)
    whiteboard(s, not lived_in)
    with s.moved((2.99, 1.5, 0), -90):
        clock(s, (0, 0, 2.3), hours)
    for x, screen, _ in DESKS:
        with s.moved((x, DESK_Y, 0)):
            desk(s, PALE_WOOD)
        if lived_in or screen is ending:
            studio.lamp('9CC4FF', 3 if lived_in else 10, (x, DESK_Y + .08, DESK_TOP + .33), (x, 0, DESK_TOP), .4)
    if lived_in:
        with s.moved((0, -.1, 0)):
            desk(s, mix(WOOD, rgb('A89078'), .5), 2.1)
    (clutter if lived_in else leavings)(s)
    studio.show(s)
    studio.focused((.5, -2.45, 1.5), (-.05, BACK - .3, 1.34), 25.5, 2.8)


def develop(name, orb, *sky):
    """Orb is the sun or the moon: its place in the sky, its radius and its colour."""
    city = Shape()
    skyline(city, *sky)
    x, z, radius, colour = orb
    with city.made_of(studio.finish('glow')):
        city.ball(radius, rgb(colour), (x, 15.996, z), 32, scale=(1, .001, 1))
    studio.show(city).visible_shadow = False
    darkroom.save(darkroom.bloom(darkroom.expose((1280, 720), 64), .5, .3), f'Dialogues/Bg_{name}.png')


def build():
    room(True, 2.8)
    ambient(rgb('5468B0'), .5)
    studio.lamp('7C94E8', 26, (-1.1, BACK - .2, 1.9), (-.6, 0, .6), 1.4)
    studio.lamp('FFD4A4', 24, (1.2, .6, 2.8), (1.2, 2, 1.2), 1.5)
    develop('Studio', (-2.6, 4.2, .26, 'E0DAB8'), '101A40', '3A4684', '141A36', .3)

    room(True, 5.7)
    ambient(rgb('E0DCF4'), 1)
    studio.sun('FFC070', 12, (-6, 6, 2.4))
    studio.lamp('FFE4C8', 38, (-1.1, BACK - .2, 1.9), (-.6, 0, 1), 1.4)
    studio.lamp('FFEEE0', 50, (0, -1.5, 2.4), (.6, 2, 1.4), 2.5)
    develop('Dawn', (-6.4, 2.35, .75, 'FFF0C0'), 'B4C4EC', 'FFDA96', 'C08C9C')

    room(False, 4)
    ambient(rgb('46588C'), .7)
    studio.sun('8CA8F0', 1.1, (-4, 8, 5))
    studio.lamp('7C94D0', 24, (0, -.5, 2.6), (.6, 2, 1.4), 2.5)
    develop('Empty', (-8, 4.3, .24, '9CA8C0'), '0C1430', '2C3A66', '10162C', .04)
