"""Desks and what stands on them, for the workroom and the office. Everything faces -Y."""
from math import cos, radians, sin
from random import Random

from kit.lettering import write
from kit.palette import AMBER, BLUE, CHILLI, CLAY, DARK_STEEL, INK, IRON, JADE, LEAF, NAVY, PALE_LEAF, PAPER, PINK, WHITE, mix, rgb, shade
from .studio import finish

DESK_TOP = .74
UPRIGHT = (90, 0, 0)
BRIGHTS = (CHILLI, JADE, AMBER, BLUE, PINK, PAPER, NAVY)


def patch(s, x, y, width, height, colour, layer=1, turn=0):
    """A flat rectangle in XY about its centre."""
    s.box((width, height, .0004), colour, (x, y, layer * .0006), 0, turn=turn)


def desk(s, colour, width=1.25):
    s.box((width, .68, .04), colour, (0, 0, DESK_TOP - .04))
    for y in (-.28, .28):
        s.box((.04, .04, .7), IRON, (-width / 2 + .06, y, 0))
    s.box((.34, .58, .7), shade(colour, .8), (width / 2 - .2, 0, 0))
    for z in (.06, .27, .48):
        s.box((.3, .02, .19), colour, (width / 2 - .2, -.295, z))
        s.box((.1, .02, .015), IRON, (width / 2 - .2, -.312, z + .13), .004)


def chair(s, colour):
    for angle in range(0, 360, 72):
        foot = (.27 * cos(radians(angle)), .27 * sin(radians(angle)))
        s.tube([(0, 0, .12), (*foot, .07)], .018, IRON)
        s.ball(.03, INK, (*foot, .03))
    s.cylinder(.025, .32, DARK_STEEL, (0, 0, .1))
    s.box((.45, .44, .08), colour, (0, 0, .41), .035)
    s.tube([(0, -.1, .41), (0, -.26, .43), (0, -.28, .7)], .02, IRON)
    s.box((.42, .07, .32), colour, (0, -.24, .58), .04, turn=(6, 0, 0))


def computer(s, screen=None):
    """Screen draws what the monitor shows, 0.6 by 0.34 m about the origin; without it the monitor is off."""
    s.box((.22, .16, .015), IRON, (0, .14, 0))
    s.box((.05, .03, .2), IRON, (0, .17, 0))
    s.box((.64, .03, .385), rgb('2A2A30'), (0, .14, .13))
    s.box((.42, .14, .014), IRON, (-.03, -.16, 0), .005)
    for row in range(4):
        for key in range(13):
            s.box((.024, .024, .008), rgb('C9CCD2'), (-.21 + key * .03, -.205 + row * .03, .014), 0)
    s.ball(.03, WHITE, (.28, -.16, .008), scale=(1, 1.5, .6))
    if screen:
        with s.moved((0, .124, .325), UPRIGHT), s.made_of(finish('print')):
            screen(s)


def code(s):
    chance = Random(3)
    patch(s, 0, 0, .6, .34, rgb('22344E'))
    patch(s, -.25, 0, .1, .34, rgb('33496A'), 2)
    for line in range(11):
        x = -.18 + chance.choice((0, .03, .03, .06))
        for _ in range(chance.randint(2, 4)):
            length = chance.uniform(.03, .1)
            patch(s, x + length / 2, .145 - line * .024, length, .01, rgb(chance.choice(('7FE0B0', '8CC4FF', 'FFD27A', 'E8ECF4'))), 2)
            x += length + .012
    patch(s, .05, -.148, .5, .044, CHILLI, 3)
    write(s, '错误 99+', .03, WHITE, (-.1, -.148, .003))


def animation(s):
    patch(s, 0, 0, .6, .34, rgb('B9C6D6'))
    patch(s, 0, -.135, .6, .07, rgb('4A5468'), 2)
    for i in range(9):
        patch(s, -.25 + i * .06, -.135, .016, .016, AMBER, 3, 45)
    for x, y, width, height, turn, colour in ((0, .02, .055, .09, 0, CHILLI), (-.05, .04, .075, .018, 40, PAPER),
                                              (.05, .04, .075, .018, -40, PAPER),
                                              (-.016, -.055, .02, .06, 0, NAVY), (.016, -.055, .02, .06, 0, NAVY)):
        patch(s, x, y, width, height, colour, 3, turn)
    s.cylinder(.036, .002, rgb('FAC9A6'), (0, .1, .001))
    for i, colour in enumerate(BRIGHTS):
        patch(s, .265, .14 - i * .034, .04, .026, colour, 2)


def music(s):
    chance = Random(6)
    patch(s, 0, 0, .6, .34, rgb('3A3058'))
    for track, colour in enumerate(('FFC65A', '7FE0B0', 'FF9AA8')):
        for i in range(46):
            patch(s, -.27 + i * .012, .11 - track * .11, .007, .008 + chance.random() * .08 * abs(sin(i * .25 + track)), rgb(colour), 2)
    patch(s, .08, 0, .004, .34, WHITE, 3)


def ending(s):
    patch(s, 0, 0, .6, .34, rgb('DCE8F4'))
    patch(s, 0, .14, .6, .06, BLUE, 2)
    write(s, '结局.txt', .044, WHITE, (-.28, .14, .003), anchor=0)
    patch(s, -.26, .06, .007, .05, INK, 2)


def spreadsheet(s):
    patch(s, 0, 0, .6, .34, rgb('E4EEF2'))
    patch(s, 0, .15, .6, .04, rgb('5C9C86'), 2)
    for row in range(7):
        for column in range(6):
            patch(s, -.245 + column * .098, .1 - row * .04, .085, .022, rgb('B4C6D2'), 2)


def noodles(s, at, opened=True):
    s.lathe([(0, 0), (.048, 0), (.052, .025), (.064, .085), (.068, .11), (.061, .11), (.058, .09), (0, .09)],
            [PAPER, PAPER, CHILLI, PAPER, PAPER, PAPER, AMBER], at, 20)
    with s.moved(at):
        if opened:
            s.cylinder(.064, .002, PAPER, (0, .11, .15), turn=(42, 0, 0), sides=20)
            for x in (0, .016):
                s.tube([(x - .02, 0, .08), (x * 2 + .08, -.02, .24)], .004, rgb('E2B77E'))


def books(s, at, count, seed):
    chance = Random(seed)
    with s.moved(at):
        for i in range(count):
            s.box((.04, .17, chance.uniform(.18, .27)), mix(chance.choice(BRIGHTS), PAPER, .1), (i * .043, 0, 0), .004)


def plant(s, at, size=1):
    with s.moved(at, scale=size):
        s.lathe([(0, 0), (.06, 0), (.085, .13), (.07, .13), (0, .11)], CLAY)
        for i in range(13):
            with s.moved((0, 0, .11), (8 + i * 4, 0, i * 137)):
                s.ball(.13, mix(LEAF, PALE_LEAF, i % 3 * .2), (0, 0, .15), scale=(.28, .06, 1.2))


def clock(s, at, hours):
    with s.moved(at, UPRIGHT):
        s.cylinder(.19, .03, IRON, sides=28)
        s.cylinder(.17, .034, WHITE, sides=28)
        for angle, start, length in (*((i * 30, .135, .025) for i in range(12)), (hours * 30, 0, .09), (hours * 360, 0, .13)):
            with s.moved((0, 0, .035), -angle):
                patch(s, 0, start + length / 2, .012, length, INK)


def window_wall(s, left, right, opening, colour, panes, height=3):
    """A wall along X whose inner face is at y = 0, with one window: (left, right, sill, head)."""
    a, b, sill, head = opening
    for x0, x1, z0, z1 in ((left, a, 0, height), (b, right, 0, height), (a, b, 0, sill), (a, b, head, height)):
        s.box((x1 - x0, .16, z1 - z0), colour, ((x0 + x1) / 2, .08, z0), 0)
    for i in range(panes + 1):
        s.box((.05, .07, head - sill), WHITE, (a + (b - a) * i / panes, .05, sill))
    for z, depth in ((sill - .02, .26), (head - .42, .06), (head - .03, .06)):
        s.box((b - a + .08, depth, .045), WHITE, ((a + b) / 2, .04, z))


def skyline(s, zenith, horizon, towers, lit=0):
    """The city far beyond a window; lit is the share of windows with a light on."""
    chance = Random(11)
    with s.made_of(finish('print')), s.moved((0, 16, 0), UPRIGHT):
        for band in range(80):
            patch(s, 0, band * .125 - 1, 70, .126, mix(rgb(horizon), rgb(zenith), min(1, max(0, band - 22) / 34) ** .6))
        for row, haze in enumerate((.45, .05)):
            for i in range(34):
                x, top = i * 1.25 - 24 + chance.random() * .5, chance.uniform(1.2, 3.3) - row * .7
                patch(s, x, top - 4, 1, 8, mix(rgb(towers), rgb(horizon), haze), 10 + row * 200 + i * 4)
                for pane in range(40):
                    if chance.random() < lit:
                        patch(s, x - .33 + pane % 4 * .22, top - .2 - pane // 4 * .25, .1, .11, rgb('FFD68A'), 12 + row * 200 + i * 4)
