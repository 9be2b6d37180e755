"""One stir-fry of pork, peppers and greens in its four stages, and the utensils that cook it."""
from math import cos, pi, sin, sqrt
from random import Random

from mathutils import Vector

from kit.occlusion import GOLDEN_ANGLE
from kit.palette import AMBER, BLUE, DARK_WOOD, INK, IRON, LEAF, ORANGE, PALE_LEAF, STEEL, WHITE, WOOD
from .form import CAPPED, GAME, Form, Y, Z, aim, mix, place, ramp

WELL = .012
RAW_PORK, FAT, PEPPER, STALK = 'E8736F', 'FCE6D6', 'E3301C', 'EAF4CE'


def scatter(index, spacing):
    """Spreads things evenly over a disc, from the middle outwards."""
    return Vector((cos(index * GOLDEN_ANGLE), sin(index * GOLDEN_ANGLE), 0)) * spacing * sqrt(index)


def plate(form):
    """Blue-rimmed porcelain, 0.3 m across."""
    bands = [([(.07, 0), (.116, .009), (.15, .026)], WHITE), ([(.15, .026), (.148, .031), (.138, .0275)], BLUE),
             ([(.138, .0275), (.104, .014), (0, WELL)], WHITE)]
    with form.part(finish='gloss'):
        for profile, colour in bands:
            form.lathe(profile if form.fine else profile[::2], colour, 24)
        if form.fine:
            form.ring(aim(Z * .0225, Z, Y), .128, .0012, BLUE, 18)


def leaf(form, root, tip, width, stalk=STALK, green=LEAF):
    root, tip = Vector(root), Vector(tip)
    length = (tip - root).length
    form.tube([root, root.lerp(tip, .5) + Z * length * .1, tip], [width * .45, width * .42, width, width * .85, 0],
              lambda p: mix(stalk, green, ramp((p - root).length / length, .25, .55)), 4, 4, .35, Z)


def greens(form, length=.2):
    """A head of pak choi, its root at the origin and its leaves towards -Y."""
    form.blob((0, -length * .14, 0), (length * .14, length * .2, length * .12), STALK, 5, 3)
    for x, z, green in ((-.24, .02, LEAF), (.24, .02, '3F8A3C'), (0, .17, '63B04C')):
        leaf(form, (x * length * .2, -length * .08, z * length * .4), (x * length, -length, z * length), length * .2, green=green)


def chilli(form, at, heading, size=1, colour=PEPPER):
    with form.part(place(at, (0, 0, heading), size), finish='gloss'):
        form.tube([(0, 0, 0), (.008, -.04, .002), (0, -.08, 0), (-.02, -.11, .004)], [.016, .017, .011, 0], colour, 5, caps=CAPPED)
        form.tube([(0, .006, 0), (0, .02, .003), (.008, .034, .01)], [.012, .004, .003], LEAF, 3, caps=CAPPED)


def pork(form, at, size, angles):
    """Streaky belly, in layers."""
    with form.part(place(at, angles), finish='gloss'):
        for layer, colour in enumerate((RAW_PORK, FAT, 'DE5F5E')):
            form.box((0, 0, size[2] * (layer + .5) / 3), (size[0], size[1], size[2] * .42), colour, .005)


def raw(form):
    with form.part(place((-.075, -.055, WELL + .028), (-6, 0, 158))):
        greens(form, .18)
    pork(form, (.045, .04, WELL + .002), (.075, .115, .05), (0, 0, 22))
    chilli(form, (.085, -.04, WELL + .022), -72)
    chilli(form, (.07, -.075, WELL + .024), -84, .85, AMBER)
    form.lathe([(0, 0), (.02, .005), (.021, .02), (.006, .034), (0, .046)], 'F6EDE0', 6, (.1, -.005, WELL + .006), flutes=(6, .15))


def cut(form):
    for i in range(5):
        with form.part(place((-.085 + i * .022, .035 + i * .008, WELL + .014), (0, 28, 14)), finish='gloss'):
            for y, colour in ((-.022, RAW_PORK), (0, FAT), (.022, 'DE5F5E')):
                form.box((0, y, 0), (.042, .023 if form.fine else .022, .009), colour, .002 if form.fine else 0)
    for i in range(4):
        form.ring(aim((-.078 + i * .026, -.04 - i * .013, WELL + .014), (-.45, 0, 1), Y), .021, .006, (PEPPER, PEPPER, AMBER, AMBER)[i], 6)
    chance = Random(2)
    for i in range(10):
        spot = Vector((.062, -.002, WELL + .03 - i * .002)) + scatter(i, .016) * Vector((.8, 1.2, 0))
        form.blob(spot, (.021, .015, .008), (LEAF, PALE_LEAF, '3F8A3C')[i % 3], 4, 2, (chance.uniform(-25, 25), 20, i * 70), .7)


def morsel(form, kind):
    if kind in (0, 2, 5):
        form.blob((0, 0, 0), (.021, .017, .014), lambda p: mix('5E1C08', 'B45218', ramp(p.z + p.x * .4, -.012, .016)),
                  4 if form.fine else 5, 3, square=.6)
    elif kind == 3:
        leaf(form, (0, .026, .002), (0, -.034, .006), .016, PALE_LEAF, '3C9A32')
    else:
        form.tube([(-.022, 0, -.002), (0, .003, .009), (.022, 0, -.002)], [.008, .012, .006], {1: PEPPER, 4: 'F6B526', 6: '58AE38'}[kind],
                  4, flat=.45, up=Z)


def heap(form, radius, height, count):
    """Glossy morsels over a mound of sauce."""
    chance = Random(5)
    with form.part(finish='gloss'):
        form.lathe([(radius * 1.16, .001), (radius * .9, height * .2), (radius * .55, height * .66), (0, height * .85)], '6E2A0C', 8,
                   flutes=(5, .1))
        for i in range(count):
            out, angle = sqrt((i + .3) / count), i * GOLDEN_ANGLE
            spot = Vector((cos(angle) * out * radius * .92, sin(angle) * out * radius * .92, .01 + height * (1 - out * out) * .88))
            slope = Vector((cos(angle) * out * .8, sin(angle) * out * .8, 1))
            heading = chance.uniform(0, 2 * pi)
            with form.part(aim(spot, slope.cross(Vector((cos(heading), sin(heading), 0))), slope)):
                morsel(form, i % 7)


def fried(form):
    with form.part(place(Z * WELL)):
        heap(form, .088, .045, 46 if form.fine else 24)


def served(form):
    with form.part(place((-.018, -.016, WELL))):
        for angle in (115, 155, 195, 235, 275):
            heading = Vector((cos(angle * pi / 180), sin(angle * pi / 180), 0))
            leaf(form, heading * .04 + Z * .008, heading * .122 + Z * .018, .025, PALE_LEAF, '3C9A32')
        heap(form, .072, .056, 38 if form.fine else 19)
        chance = Random(8)
        for i in range(26 if form.fine else 5):
            out = .009 * sqrt(i + .5) * (1 if form.fine else 2)
            spot = Vector((cos(i * GOLDEN_ANGLE) * out, sin(i * GOLDEN_ANGLE) * out, .073 - out * out * 8))
            if form.fine and i % 3:
                form.blob(spot, (.0034, .0018, .0014), 'FFF1CF', 2, 2, (0, 0, i * 50))
            else:
                form.ring(aim(spot, (chance.uniform(-1, 1), chance.uniform(-1, 1), 1), Y), .005, .0022, 'A5DC5A', 3, flat=1.6)
    rice(form, Vector((.062, .055, WELL + .003)), .052)
    form.lathe([(.018, 0), (.016, .006), (0, .007)], ORANGE, 10, (.09, -.045, WELL + .01), (0, -14, 0), (5, .5))


def rice(form, at, radius):
    form.lathe([(radius, 0), (radius * .92, radius * .55), (radius * .55, radius * 1.02), (0, radius * 1.15)], 'FFFAEC', 10, at)
    for i in range(7):
        spot = scatter(i, .006) + Z * (radius * (1.22 if form.fine else 1.15) - i * .0006)
        form.blob(at + spot, (.0036, .002, .0014), INK, 3, 2, (0, 0, i * 70))
    if form.fine:
        grains = Form(GAME + 1)
        for i in range(340):
            rise = (i + .5) / 340
            spot = Vector((cos(i * GOLDEN_ANGLE) * sqrt(1 - rise * rise), sin(i * GOLDEN_ANGLE) * sqrt(1 - rise * rise), rise * 1.15))
            with grains.part(aim(at + spot * radius * 1.02, spot, Z)):
                grains.blob((0, 0, 0), (.0062, .003, .003), 'FFFCF2', 4, 2, (0, i * 91, sin(i) * 14), .85)
        form.include(grains)


STAGES = [raw, cut, fried, served]


def handle(form, colour=DARK_WOOD, length=.12):
    form.tube([(0, .05, 0), (0, .05 - length, 0)], .015, colour, 4, caps=CAPPED)


def cleaver(form):
    handle(form)
    with form.part(finish='metal'):
        form.box((0, -.16, -.04), (.007, .2, .115), STEEL, .003 if form.fine else 0)


def ladle(form):
    form.tube([(0, .06, 0), (0, -.22, 0)], [.013, .008], WOOD, 3, caps=CAPPED)
    form.lathe([(0, -.035), (.05, .005), (.044, .004), (0, -.02)], STEEL, 6, (0, -.26, 0))


def wok(form):
    handle(form, length=.18)
    form.lathe([(0, -.075), (.11, -.055), (.175, .01)], IRON, 9, -Y * .29)
    form.lathe([(.175, .01), (.105, -.048), (0, -.066)], '35343A', 9, -Y * .29)


def toss(form):
    """What the flip throws out of the wok: the dish's own morsels, in a loose clump."""
    for i in range(9):
        spot = scatter(i, .022) + Z * (i % 3) * .009
        with form.part(place(spot, (i * 40, i % 2 * 30, i * 70))):
            morsel(form, i % 7)


def bunch(form):
    for x, green in ((-.06, LEAF), (.06, '63B04C')):
        leaf(form, (0, .03, 0), (x, -.24, x * .4), .055, green=green)


UTENSILS = {'Greens': bunch, 'Cleaver': cleaver, 'Ladle': ladle, 'Wok': wok, 'Toss': toss}
