"""What each person wears, and the whole figure put together."""
from mathutils import Matrix, Vector

from . import body, face, hair
from kit.palette import AMBER, CHILLI, INK, JADE, NAVY, PAPER
from .form import CAPPED, PICTURE, Form, X, Y, Z, aim, mix, spline

SHIRT = [-.12, .1, .32, .62, .88, 1.03, 1.11]
HOODIE, HOODIE_TRIM, WHITE = '6A8DC8', '5676A8', 'F7F3EA'


def collar(form, person, colour, thickness=.017, radius=.062):
    form.ring(aim(person.spine(1.1), (0, -.25, 1), Y), radius, thickness, colour, 8, 4)


def bow(form, at, colour, size=1):
    for side in (-1, 1):
        loop, tail = Vector((side * .085, .012, .025)) * size, Vector((side * .045, .02, -.14)) * size
        form.tube([at, at + loop], [.007, .026 * size, .008], colour, 4, 2, .45, Y)
        form.tube([at, at + tail], [.008, .015], colour, 3, flat=.35, up=Y)
    form.blob(at + Y * .006, .016, colour, 4, 2)


def apron(form, trunk, colour, bib=True):
    trim = mix(colour, INK, .3)
    trunk.wrap(form, [-.52, -.3, -.1, .1, .32], colour, .018, (72, 80, 86), 6)
    trunk.belt(form, .32, .017, trim, .017)
    bow(form, trunk.at(180, .32, .026), trim)
    if form.fine:
        trunk.strap(form, [(azimuth, -.52) for azimuth in range(-72, 73, 24)], .008, trim, .018, .6)
    if not bib:
        return
    trunk.wrap(form, [.32, .58, .82], colour, .014, (58, 42, 36), 4)
    trunk.wrap(form, [-.02, .1, .22], mix(colour, PAPER, .1), .029, (28, 33, 34), 3)
    for side in (-1, 1):
        trunk.strap(form, [(side * 29, .78), (side * 32, .94), (side * 48, 1.045), (side * 90, 1.075), (side * 180, 1.05)], .014, trim,
                    .006)
        trunk.button(form, side * 29, .77, AMBER, .021)
    if form.fine:
        trunk.strap(form, [(-36, .82), (-12, .82), (12, .82), (36, .82)], .007, trim, .014, .6)
        trunk.strap(form, [(azimuth, .22) for azimuth in (-34, -11, 11, 34)], .007, PAPER, .029, .6)
        badge(form, trunk.at(0, .58, .017))


def badge(form, at):
    """The restaurant's mark: a steaming bowl."""
    with form.part(Matrix.Translation(at) @ Matrix.Diagonal((1, .16, 1, 1))):
        form.lathe([(0, -.028), (.02, -.025), (.033, -.01), (.037, .004), (0, .005)], PAPER, 6)
        for x in (-.016, 0, .016):
            form.tube([(x + wave, 0, .013 + .009 * i) for i, wave in enumerate((0, .003, -.002, .001))], .0026, PAPER, 3)


def instructor(form, trunk):
    person = trunk.person
    trunk.wrap(form, SHIRT, WHITE)
    collar(form, person, CHILLI, .024, .085)
    knot = trunk.at(0, 1, .02)
    form.blob(knot, .022, CHILLI, 5, 3)
    for side in (-1, 1):
        form.tube([knot, trunk.at(side * 13, .84, .014)], [.01, .024, 0], CHILLI, 4, 2, .4, Y)
        for level in (.46, .62, .78):
            trunk.button(form, side * 21, level, INK)
    trunk.strap(form, [(-30, .33), (-31, .6), (-33, .85), (-36, 1.02)], .005, 'D5CFC4', .002, 1)
    apron(form, trunk, '5B463A', bib=False)
    trunk.wrap(form, [-.2, .05, .3, .37], PAPER, .034, (11,), 2, facing=48)
    trunk.wrap(form, [-.13, -.08], CHILLI, .037, (11,), 2, facing=48)
    body.legs(form, person, '3D3C44', '2B2422')
    return WHITE, .74, 'E6E0D4'


def lan(form, trunk):
    trunk.wrap(form, SHIRT, 'FBEBCB')
    collar(form, trunk.person, 'FFFFFF', .014, .055)
    apron(form, trunk, CHILLI)
    for azimuth, colour in ((-20, AMBER), (-11, JADE)):
        form.tube([trunk.at(azimuth, .17, .019), trunk.at(azimuth - 4, .33, .034)], .007, colour, 4, caps=CAPPED)
    body.legs(form, trunk.person, '4C6A94', CHILLI, 'A9BFD8')
    return 'FBEBCB', .7, 'FFFFFF'


def peng(form, trunk):
    trunk.wrap(form, SHIRT, 'E9E4DA')
    collar(form, trunk.person, '55585F', radius=.085)
    apron(form, trunk, JADE)
    body.legs(form, trunk.person, '8A6F4E', '45484F')
    return 'E9E4DA', .36, '55585F'


def ke(form, trunk):
    trunk.wrap(form, SHIRT, 'BFD9CF')
    collar(form, trunk.person, 'A5C5BA', .022, .052)
    apron(form, trunk, NAVY)
    body.legs(form, trunk.person, '4A4346', AMBER, '6E6568')
    return 'BFD9CF', .93, 'A5C5BA'


def hoodie(form, trunk):
    person = trunk.person
    trunk.wrap(form, SHIRT, HOODIE, .004)
    trunk.belt(form, -.11, .026, HOODIE_TRIM, .002)
    trunk.wrap(form, [.02, .18, .36], HOODIE_TRIM, .013, (44, 42, 28), 4)
    neck = person.spine(1.08)
    rim = [(.004, -.088, -.045), (-.085, -.055, 0), (-.11, .05, .025), (0, .125, .03), (.11, .05, .025), (.085, -.055, 0),
           (-.004, -.088, -.045)]
    form.tube([neck + Vector(point) for point in rim], [.018, .036, .046, .036, .018], HOODIE, 5, 8, caps=CAPPED)
    form.blob(trunk.at(180, .86, .014), (.125, .055, .11), HOODIE, 7, 4)
    for side, end in ((-1, .6), (1, .66)):
        trunk.strap(form, [(side * 13, 1), (side * 13, .84), (side * 12, end)], .0055, PAPER, .016, 1)
        trunk.button(form, side * 12, end, AMBER, .016, .009)
    body.legs(form, person, '3B4154', 'E9E4DA')
    return HOODIE, .93, HOODIE_TRIM


def gown(form, trunk):
    """A graduate's gown, with a stole in the colour the person wears at work."""
    cloth, colour = '303858', {'Lan': CHILLI, 'Peng': JADE, 'Ke': AMBER, 'Self': '6F9BD1'}[trunk.person.key]
    levels = [-.95, -.5, *SHIRT]

    def pleated(u, v):
        level = spline(levels, v)
        return trunk.at(360 * u, level, .01 + .016 * abs((u * 16 % 1) * 2 - 1) * max(0, .7 - level))

    form.sheet(pleated, 32, 8, cloth)
    collar(form, trunk.person, WHITE, .02, trunk.person.girth[2] * .38)
    trunk.wrap(form, [.66, .8, .92, 1.03, 1.11], WHITE, .014, (1, 20, 80), 4)
    knot = trunk.at(0, 1, .026)
    form.blob(knot, .012, colour)
    for side in (-1, 1):
        form.tube([knot, knot + X * side * .038], [.005, .016, .02], colour, flat=.4, up=Y, caps=CAPPED)
    for side in (-1, 1):
        path = [(side * 17, .05), (side * 18, .4), (side * 22, .75), (side * 36, .97), (side * 80, 1.05), (side * 180, 1)]
        trunk.strap(form, path, .034, colour, .024, .2)
        trunk.button(form, side * 17, .14, PAPER, .031, .014)
    body.legs(form, trunk.person, '3B4154', '2B2422')
    return cloth, .86, colour


OUTFITS = {'Instructor': instructor, 'Lan': lan, 'Peng': peng, 'Ke': ke, 'Self': hoodie}


def figure(person, detail=PICTURE, mood='Neutral', grips=('relaxed', 'relaxed'), graduate=False):
    """A whole person in the rest pose. Grips are the left hand's and the right's."""
    form, trunk, skull = Form(detail), body.Trunk(person), face.Skull(person)
    with form.part(bone=trunk.weights):
        sleeve = (gown if graduate else OUTFITS[person.key])(form, trunk)
    for side, grip in zip(body.SIDES, grips):
        body.arm(form, person, side, *sleeve, grip, flare=1.45 if graduate else 1)
    with form.part(bone=lambda p: {'Head' if p.z > person.shoulder + .05 else 'Chest': 1}, finish='skin'):
        form.tube([person.spine(1), person.head - Z * .1], person.limb * .6 + .018, person.skin, 6)
    with form.part(Matrix.Translation(person.head), 'Head', 'skin'):
        face.head(form, skull, face.MOODS[mood])
        with form.part(finish='hair'):
            hair.STYLES[person.key](form, skull, hat=not graduate)
        if graduate:
            hair.mortarboard(form, skull)
    return form
