"""The things the friends left behind. Each stands on its origin and faces -Y."""
from math import cos, sin

from mathutils import Vector

from kit.palette import AMBER, CHILLI, DARK_WOOD, GOLD, INK, JADE, NAVY, ORANGE, PALE_WOOD, PAPER, STEEL, WHITE, WOOD
from .form import CAPPED, Y, Z, aim, place


def mannequin(form):
    """Caught mid-wave, in a scrap of its owner's headscarf."""
    form.lathe([(.07, 0), (.072, .012), (.062, .02), (.03, .021), (0, .021)], DARK_WOOD, 12)
    form.tube([(0, .012, .02), (0, .012, .18)], .003, STEEL, 4)
    form.blob((0, 0, .185), (.028, .02, .022), PALE_WOOD, 8, square=.8)
    form.blob((0, 0, .21), .016, WOOD)
    form.tube([(0, 0, .228), (.003, 0, .262)], [.02, .032], PALE_WOOD, 8, 2, .72, Y, caps=CAPPED)
    form.blob((.008, 0, .325), (.023, .024, .031), PALE_WOOD, 8, 6, (0, 10, 0))
    form.ring(aim((.004, 0, .291), Z, Y), .013, .007, CHILLI, 8, 4)
    form.tube([(.01, -.014, .289), (.026, -.026, .262)], [.004, .011, 0], CHILLI, 4, 2, .4, Y)
    limbs = [[(-.036, 0, .274), (-.085, -.005, .29), (-.098, -.012, .342), (-.108, -.014, .372)],
             [(.04, 0, .272), (.078, .005, .236), (.044, -.01, .2), (.028, -.02, .186)],
             [(-.017, 0, .166), (-.02, -.006, .1), (-.016, 0, .032), (-.026, -.034, .028)],
             [(.017, 0, .166), (.046, -.04, .122), (.05, 0, .068), (.062, -.018, .042)]]
    for limb in limbs:
        for start, end in zip(map(Vector, limb), map(Vector, limb[1:])):
            form.blob(start, .0095, WOOD, 5, 3)
            form.tube([start.lerp(end, .26), start.lerp(end, .8)], [.0125, .009], PALE_WOOD, 5, caps=CAPPED)


def lamp(form):
    with form.part(finish='gloss'):
        for z, tilt in ((.012, -7), (.044, 12)):
            form.box((.05, 0, z), (.12, .05, .013), JADE, .006, (0, -tilt, 0))
        form.tube([(.055, -.027, .027), (.055, .027, .027)], .011, STEEL, 6, caps=CAPPED)
        form.blob((.04, 0, .054), (.015, .015, .014), JADE)
        form.blob((.075, 0, .057), (.008, .008, .006), CHILLI)
    with form.part(finish='metal'):
        form.tube([(.04, 0, .05), (.075, 0, .15), (.06, 0, .25), (0, 0, .285)], .0075, STEEL, 6, 8)
    with form.part(place((0, 0, .285), (-24, 48, 0)), finish='gloss'):
        form.lathe([(.074, -.105), (.066, -.065), (.036, -.028), (.026, .006), (0, .016)], JADE, 12)
        form.ring(aim(Z * -.105, Z, Y), .073, .004, PAPER, 12)
        form.box((0, -.07, -.068), (.036, .002, .036), 'FFE066', 0, (-22, 8, 0))
        with form.part(finish='glow'):
            form.lathe([(0, -.04), (.058, -.068), (.071, -.104)], 'FFD98A', 12)
            form.blob((0, 0, -.092), .028, 'FFF8DC', 8)


def duck(form):
    """It has listened to so much code that it needs glasses too."""
    yellow = 'FFCB1F'
    with form.part(place(angles=(0, 0, -12)), finish='gloss'):
        form.blob((0, .01, .062), (.086, .105, .064), yellow, 12, 7, square=.9)
        form.tube([(0, .06, .075), (0, .11, .1), (0, .135, .145)], [.055, .036, 0], yellow, 6, 3, .7, Z)
        form.blob((0, -.04, .158), (.064, .062, .06), yellow, 12, 8)
        form.tube([(0, -.04, .21), (0, -.044, .228), (0, -.06, .238)], [.01, .007, 0], yellow, 4)
        form.blob((0, -.105, .146), (.034, .03, .011), ORANGE, 8, angles=(-10, 0, 0))
        form.blob((0, -.1, .135), (.027, .024, .008), 'E0701E', 8, angles=(12, 0, 0))
        form.tube([(-.008, -.103, .178), (0, -.105, .181), (.008, -.103, .178)], .0022, INK, 3)
        for side in (-1, 1):
            form.blob((side * .08, .018, .074), (.016, .058, .033), 'F8B814', 6, angles=(18, 0, 0))
            form.blob((side * .027, -.091, .175), (.008, .005, .011), INK, angles=(0, 0, side * 25))
            form.blob((side * .027 - .002, -.096, .179), .0026, WHITE, 4, 2)
            form.ring(aim((side * .028, -.098, .175), (-side * .35, 1, 0), Z), .021, .0024, INK)
            form.tube([(side * .048, -.091, .177), (side * .063, -.045, .18)], .002, INK, 3)


def headphones(form):
    def arc(angle, radius=1):
        return Vector((sin(angle) * .1 * radius, 0, .105 + cos(angle) * .125 * radius))

    form.tube([arc(a * .4) for a in range(-4, 5)], .018, NAVY, 6, flat=.4, up=lambda p: p - Z * .105, caps=CAPPED)
    form.tube([arc(a * .3, .92) for a in range(-2, 3)], .016, '2E2C33', 6, flat=.55, up=lambda p: p - Z * .105, caps=CAPPED)
    for angle, colour in ((.82, PAPER), (.95, 'E9DCC0'), (1.08, PAPER)):
        form.tube([arc(angle - .075), arc(angle + .075) + Y * .002], .021, colour, 6, flat=.52, up=arc(angle) - Z * .105)
    for side in (-1, 1):
        with form.part(place((side * .074, 0, .06), (0, side * 102, -side * 16))):
            form.ring(aim((0, 0, -.006), Z, Y), .04, .017, '2E2C33', 10, 5)
            form.blob((0, 0, 0), (.04, .04, .004), '55525C', 8, 2)
            with form.part(finish='gloss'):
                form.lathe([(.053, .002), (.054, .018), (.04, .034), (0, .039)], AMBER, 10)
                form.lathe([(.024, .036), (.021, .042), (0, .043)], NAVY, 8)
    cord = [(-.085, 0, .015), (-.09, -.05, .004), (-.03, -.09, .004), (.02, -.05, .004), (-.02, -.04, .01), (0, -.1, .006),
            (.07, -.1, .005)]
    form.tube(cord, .003, CHILLI, 3, 12)
    form.tube([cord[-1], (.1, -.095, .005)], [.006, .003], GOLD, 5, caps=CAPPED)


def backup_stick(form):
    with form.part(place((0, 0, .15), (0, 28, 0)), finish='gloss'):
        form.box((0, 0, 0), (.08, .032, .16), '5F86BD', .014)
        form.box((0, -.016, .002), (.056, .002, .1), PAPER, .001)
        for x, length in ((-.011, .035), (.011, .012)):
            form.tube([(x + .003 * (-1) ** i, -.0175, -.034 + (length + .034) * i / 6) for i in range(7)], .0016, NAVY, 3)
        with form.part(finish='metal'):
            form.box((0, 0, .104), (.054, .02, .056), STEEL, .003)
            form.ring(aim((0, 0, -.094), Y, Z), .023, .003, STEEL)
        for x in (-.013, .013):
            form.box((x, 0, .112), (.011, .021, .011), INK, 0)
        with form.part(finish='glow'):
            form.blob((0, -.015, .064), .005, '7DF0A8', 5, 2)
    # A bead for each of the four.
    string = [Vector((-.055 + .045 * i - .012, -.004 * i, .012 + .03 * (i == 0))) for i in range(5)]
    form.tube([(-.054, 0, .05), *string[1:]], .002, CHILLI, 3)
    with form.part(finish='gloss'):
        for spot, colour in zip(string[1:], (CHILLI, JADE, AMBER, '6F9BD1')):
            form.blob(spot, .013, colour)


KEEPSAKES = {90002: mannequin, 90003: lamp, 90004: duck, 90005: headphones, 90006: backup_stick}
