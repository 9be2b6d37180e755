"""Hair, hats and glasses, measured from the middle of the skull."""
from mathutils import Vector

from kit.palette import AMBER, CHILLI, INK, PAPER, WHITE
from .form import Y, Z, aim, mix, place, ramp, spline


def outward(point):
    return point.normalized()


def edge(heights):
    """A line round the head: elevations from the brow to the nape, the same on both sides."""
    return lambda azimuth: spline(heights, abs((azimuth + 180) % 360 - 180) / 180)


def sheen(skull):
    colour = skull.person.hair
    return lambda p: mix(colour, mix(colour, 'C9A58C', .07), ramp(p.z, -.05, .16))


def cap(form, skull, hairline, lift, colour=None, crown=90, rows=5):
    """Covers the skull from the hairline up to the crown, tucked in along its lower edge."""
    line = edge(hairline)

    def surface(u, v):
        low = line(360 * u)
        return skull.at(360 * u, low + (crown - low) * v ** 1.5, lift * (1.3 * ramp(v, 0, .1) ** .5 - .3))

    form.sheet(surface, 16, rows, colour or sheen(skull))


def lock(form, skull, width, *path):
    """A tuft from root to tip through (azimuth, elevation, lift)."""
    form.tube([skull.at(*point) for point in path], [width * .6, width, width * .8, 0], sheen(skull), 4, 3, .48, outward)


def band(form, skull, heights, lift, width, colour, flat=.4):
    line = edge(heights)
    form.hoop(lambda t: skull.at(360 * t + 180, line(360 * t + 180), lift), width, colour, 14, 4, flat=flat, up=outward)


def instructor(form, skull, hat):
    cap(form, skull, [50, 44, 0, -28, -36], .012, crown=52, rows=2)
    for side in (-1, 1):
        lock(form, skull, .034, (side * 72, 36, .004), (side * 77, 14, .012), (side * 75, -14, .004))
        lock(form, skull, .04, (side * 80, 30, .006), (side * 100, 16, .022), (side * 122, 6, .04))
        whiskers = [(.002, -.078, .014), (.036, -.086, .018), (.072, -.09, .014), (.104, -.07, .016)]
        form.tube([skull.front(side * x, z, lift) for x, z, lift in whiskers], [.015, .025, .017, 0], 'E4E1DC', 5, flat=.75, up=Y)
    with form.part(place((0, .012, .1), (-7, 3, 0)), finish='matte'):
        form.lathe([(.186, -.005), (.19, .03), (.188, .075)], WHITE, 14)
        form.ring(aim((0, 0, .062), Z, Y), .19, .006, CHILLI, 14)
        with form.part(bone=lambda p: {'Head': .6, 'Tail': .4} if p.z > skull.person.head.z + .25 else {'Head': 1}):
            puff = [(.176, .06), (.182, .14), (.222, .21), (.215, .275), (.13, .31), (0, .315)]
            form.lathe(puff, WHITE, 20, flutes=(10, .11))


def lan(form, skull, hat):
    cap(form, skull, [42, 32, -4, -36, -44], .016)
    for width, root, middle, tip in ((.046, 18, -8, -26), (.042, 2, -32, -52), (.04, 22, 14, 6), (.042, 22, 32, 42), (.034, 36, 48, 58)):
        lock(form, skull, width, (root, 62, .01), (middle, 40, .022), (tip, 19 if abs(tip) < 30 else 11, .01))
    for side in (-1, 1):
        lock(form, skull, .03, (side * 56, 42, .012), (side * 69, 8, .018), (side * 68, -24, .014), (side * 56, -46, .02))
    root = skull.at(180, 24 if hat else 0)
    with form.part(bone=lambda p: {'Tail': ramp(p.y, .17, .27), 'Head': 1 - ramp(p.y, .17, .27)}):
        for sway, size in ((.13, 1), (.2, .75), (.04, .7)):
            path = [(0, -.02, 0), (sway * .4, .08, .06), (sway * 1.2, .13, -.03), (sway * 1.55, .1, -.19 * size - .02),
                    (sway * 1.75, .1, -.37 * size)]
            form.tube([root + Vector(p) for p in path], [r * size for r in (.03, .058, .072, .05, 0)], sheen(skull), 5)
    with form.part(finish='matte'):
        form.ring(aim(root + Vector((0, .03, .022)), (0, 1, .7), Z), .04, .014, AMBER, 6)
        if not hat:
            return
        cap(form, skull, [52, 44, 26, 12, 6], .034, CHILLI, rows=3)
        band(form, skull, [50, 42, 24, 10, 4], .041, .022, mix(CHILLI, 'FF8060', .15))
        knot = skull.at(38, 50, .055)
        form.blob(knot, .024, CHILLI, 5, 3)
        for tip in (Vector((-.06, 0, .095)), Vector((.115, 0, .035))):
            form.tube([knot, knot + tip * .55 + Z * .008, knot + tip], [.01, .032, .026, 0], CHILLI, 4, 3, .4, Y)
        if form.fine:
            for row, elevation in enumerate((42, 56, 70)):
                for azimuth in range(row * 11, 360, 24 + row * 9):
                    if elevation > edge([50, 42, 24, 10, 4])(azimuth) + 9:
                        spot = skull.at(azimuth, elevation, .034)
                        with form.part(aim(spot, spot, Z)):
                            form.blob((0, 0, 0), (.009, .003, .009), PAPER, 3, 2)


def peng(form, skull, hat):
    cap(form, skull, [33, 34, 27, -6, -6, -26, -36, -38], .03, lambda p: mix('54474A', skull.person.hair, ramp(p.z, -.04, .1)), rows=7)
    if hat:
        for azimuth in range(-48, 49, 16):
            lock(form, skull, .036, (azimuth * 1.5 - 12, 66, .004), (azimuth * 1.15 - 4, 45, .014), (azimuth + 5, 26, .012))
        for azimuth in (-70, -25, 20, 65):
            lock(form, skull, .045, (azimuth * 2.2, 78, .002), (azimuth * 1.3, 68, .016), (azimuth + 10, 48, .03))
    with form.part(finish='gloss'):
        for side in (-1, 1):
            centre = skull.front(side * .078, -.014, .02)
            form.ring(aim(centre, (-side * .2, 1, 0), Z), .057, .0058, INK, 12)
            form.tube([centre + Vector((side * .056, .012, .01)), skull.at(side * 62, 1, .012), skull.at(side * 92, 1, .006)], .005, INK, 3)
        form.tube([skull.front(x, z, .024) for x, z in ((-.023, -.006), (0, .001), (.023, -.006))], .005, INK, 3)


def ke(form, skull, hat):
    cap(form, skull, [34, 26, -4, -38, -48], .016, crown=60 if hat else 90, rows=2 if hat else 5)
    for width, root, tip, low in ((.044, -12, -44, 2), (.046, 6, -22, 6), (.04, 18, -1, 3), (.034, 30, 24, 17), (.034, 46, 52, 6)):
        lock(form, skull, width, (root, 50, .006), (root * .45 + tip * .55, 30, .02), (tip, low, .012))
    for side in (-1, 1):
        lock(form, skull, .034, (side * 62, 34, .008), (side * 71, 4, .018), (side * 68, -28, .01))
        for azimuth in (118, 158):
            lock(form, skull, .05, (side * azimuth, 10, .006), (side * azimuth, -22, .02), (side * (azimuth - 8), -44, .05))
    if not hat:
        return
    with form.part(place((0, .022, .075), (-19, 0, 0)), finish='matte'):
        ribs = (40, .035) if form.fine else (0, 0)
        sides = 40 if form.fine else 14
        form.lathe([(.17, -.008), (.203, -.002), (.207, .03), (.198, .062), (.17, .066)], 'D2962A', sides, flutes=ribs)
        form.lathe([(.19, .05), (.18, .11), (.138, .168), (.07, .2), (0, .206)], 'E3AA35', sides, flutes=(20, .03) if form.fine else ribs)
        form.box((.1, -.183, .03), (.044, .008, .032), PAPER, angles=(0, 0, 29))
        with form.part(bone='Tail'):
            form.lathe([(0, .19), (.04, .207), (.046, .24), (.026, .268), (0, .274)], PAPER, 7, flutes=(7, .2))


def messy(form, skull, hat):
    cap(form, skull, [44, 34, -4, -36, -46], .02)
    for width, root, tip, low in ((.042, -14, -50, 12), (.044, -4, -22, 17), (.04, 6, 3, 8), (.042, 20, 33, 18), (.036, 40, 58, 10)):
        lock(form, skull, width, (root, 68, .012), (root * .3 + tip * .7 - 4, 42, .03), (tip, low, .014))
    for side in (-1, 1):
        lock(form, skull, .034, (side * 68, 40, .012), (side * 73, 8, .018), (side * 71, -24, .008))
        lock(form, skull, .052, (side * 80, 66, .012), (side * 88, 36, .034), (side * 92, 16 + side * 5, .07))
        lock(form, skull, .052, (side * 120, 40, .012), (side * 118, 2, .03), (side * 112, -24, .058))
        lock(form, skull, .058, (side * 165, 30, .012), (side * 160, -12, .028), (side * 152, -42, .05))
        if hat:
            lock(form, skull, .05, (side * 170, 80, .004), (side * 115, 62, .036), (side * 105, 48 - side * 7, .085))
            lock(form, skull, .056, (side * 170, 76, .008), (side * 160, 46, .034), (side * 150, 22, .066))
    if hat:
        with form.part(bone='Tail'):
            top = skull.at(0, 86)
            form.tube([top + Vector(p) for p in ((0, 0, 0), (.005, 0, .06), (.04, -.01, .098), (.085, -.02, .085))],
                      [.02, .018, .012, 0], sheen(skull), 4)


def mortarboard(form, skull):
    gown = '262A3C'
    with form.part(place((0, .02, .115), (-12, 5, 0)), finish='matte'):
        form.lathe([(.19, -.012), (.186, .04), (.16, .115)], gown, 12)
        form.box((0, 0, .122), (.41, .41, .016), gown, angles=(0, 0, 38))
        form.blob((0, 0, .134), (.018, .018, .01), AMBER)
        form.tube([(0, 0, .136), (.12, -.06, .136), (.215, -.105, .13), (.228, -.11, .05)], .005, AMBER)
        form.lathe([(0, -.1), (.021, -.097), (.016, -.04), (.01, -.018), (.014, -.006), (0, .006)], AMBER, 12, (.228, -.11, .05),
                   flutes=(12, .3))


STYLES = {'Instructor': instructor, 'Lan': lan, 'Peng': peng, 'Ke': ke, 'Self': messy}
