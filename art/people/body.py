"""The trunk and limbs in the rest pose, with the weights that bind them to the rig.

Each piece ends on the bone of the next, so that a figure whose bones are pulled apart stretches like dough and never comes to pieces.
"""
from math import cos, pi, radians, sin

from mathutils import Matrix, Vector

from .form import CAPPED, X, Y, Z, aim, mix, ramp, signed_power, spline

SIDES = {1: 'L', -1: 'R'}
# How far the fingers curl, from the index to the little one, and then the thumb.
GRIPS = {'relaxed': (.25, .3, .35, .42, .2), 'open': (0, 0, 0, 0, 0), 'fist': (1, 1, 1, 1, .9), 'hold': (.6, .65, .7, .75, .5),
         'victory': (0, 0, 1, 1, 1), 'thumb': (1, 1, 1, 1, -.3), 'point': (0, 1, 1, 1, .8)}


def between(first, second, amount):
    return {first: 1 - amount, second: amount}


class Trunk:
    """The torso's surface, on which clothes are laid. Level 0 is the hip joint and 1 the shoulder."""

    def __init__(self, person):
        self.person = person
        hips, belly, chest = person.girth
        # Level, half width, half depth, and how far the section bulges forward.
        paunch = max(0, belly - chest)
        self.sections = [(-1.5, hips * 1.2, hips * .98, paunch * .4), (-.1, hips * 1.03, hips * .8, paunch * .4),
                         (.3, belly, belly * .82, paunch),
                         (.7, chest, chest * .78, paunch * .5), (.93, chest * 1.08, chest * .66, 0), (1.04, chest * .72, chest * .5, 0),
                         (1.11, .045, .045, 0)]

    def section(self, level):
        def corner(at):
            for low, high in zip(self.sections, self.sections[1:]):
                if at <= high[0] or high is self.sections[-1]:
                    return Vector(low).lerp(Vector(high), (at - low[0]) / (high[0] - low[0]))

        spread = min(.14, max(0, 1.11 - level) * .5)
        return (sum((corner(level + spread * step / 3) for step in range(-3, 4)), Vector((0, 0, 0, 0))) / 7)[1:]

    def at(self, azimuth, level, lift=0):
        rx, ry, bulge = self.section(level)
        across, ahead = (signed_power(round(wave(radians(azimuth)), 9), .88) for wave in (sin, cos))
        return self.person.spine(level) + Vector(((rx + lift) * across, -(ry + lift) * ahead - bulge, lift * ramp(level, .8, 1.05)))

    def outward(self, point):
        return Vector((point.x, point.y, max(0, point.z - self.person.shoulder + .06) * 2.6)).normalized()

    def weights(self, point):
        person = self.person
        level = (point.z - person.hip) / (person.shoulder - person.hip)
        if level > .35:
            return between('Spine', 'Chest', ramp(level, .35, .75))
        if level > .08:
            return between('Hips', 'Spine', ramp(level, .08, .35))
        # What hangs below the hips rides on the thighs, so that no knee comes through an apron.
        legs, left = ramp(level, .08, -.3), ramp(point.x, -.07, .07)
        return {'Hips': 1 - legs, 'Thigh.L': legs * left, 'Thigh.R': legs * (1 - left)}

    def wrap(self, form, levels, colour, lift=0, half_angle=(180,), columns=14, facing=0):
        """Cloth through the given levels; half_angle says how far round it reaches, from the lowest to the highest."""
        form.sheet(lambda u, v: self.at(facing + (2 * u - 1) * spline(half_angle, v), spline(levels, v), lift), columns, len(levels) - 1,
                   colour)

    def strap(self, form, path, width, colour, lift=.012, flat=.3):
        """A band through (azimuth, level) points."""
        knots = [Vector(point) for point in path]
        points = [self.at(*spline(knots, t), lift) for t in form.steps(len(knots) - 1)]
        form.tube(points, width, colour, 3, len(knots) - 1, flat, self.outward)

    def belt(self, form, level, width, colour, lift=.01, flat=.4):
        form.hoop(lambda t: self.at(360 * t + 180, level, lift), width, colour, 12, flat=flat, up=self.outward)

    def button(self, form, azimuth, level, colour, lift=.004, size=.012):
        spot = self.at(azimuth, level, lift)
        with form.part(aim(spot, Z, self.outward(spot)), finish='gloss'):
            form.blob((0, 0, 0), (size, size, size * .5), colour, 5, 2)


def palm(form, skin, curls):
    """A right hand from the wrist, less its thumb: fingers along Y, its back towards Z, the index finger towards -X."""
    form.blob((0, .036, 0), (.045, .052, .026), skin, 6, 4, square=.85)
    if form.fine:
        form.tube([(0, 0, 0), (0, .03, 0)], [.026, .034], skin, flat=.78, up=Z, caps=CAPPED)
    tips, parted = mix(skin, 'F2746A', .12), curls[2] - curls[1] == 1
    for index, curl in enumerate(curls):
        spread = (index - .5) * .55 * (1 - curl) if parted else (index - 1.5) * .17 * (1 - curl)
        path = [Vector(((index - 1.5) * .0205, .066 - abs(index - 1.3) * .004, .002))]
        for joint in (.75, 2.2):
            bend = curl * joint * 1.25
            path.append(path[-1] + Vector((spread, cos(bend), -sin(bend))) * (.028 - abs(index - 1.2) * .002))
        form.tube(path, [.0135, .0118], tips, 4, 2 if form.fine else 1, caps=CAPPED)


def hand(form, skin, grip):
    *curls, thumb = GRIPS[grip]
    palm(form, skin, curls)
    tip = Vector((-.078, .058, -.006)).lerp(Vector((-.022, .07, -.046)), thumb)
    form.tube([(-.02, .02, -.004), Vector((-.052, .036, -.01)).lerp(tip, .2), tip], [.02, .016, .0135], skin, 4, caps=CAPPED)


def hand_frame(person, side):
    """Where a hand rests: the palm faces the thigh and the thumb points forward."""
    _, elbow, wrist = person.arm(side)
    return aim(wrist, wrist - elbow, (side, 0, 1))


def arm(form, person, side, colour, sleeve, cuff, grip, flare=1):
    """Sleeve is the fraction of the arm that is covered."""
    shoulder, elbow, wrist = person.arm(side)
    name, along, radius = SIDES[side], (wrist - shoulder).normalized(), person.limb
    length = (wrist - shoulder).length

    def weights(point):
        reach = (point - shoulder).dot(along) / length
        if reach * length < -radius:
            return {'Chest': 1}
        if reach > 1:
            return {f'Hand.{name}': 1}
        return between(f'UpperArm.{name}', f'Forearm.{name}', ramp(reach, .38, .62))

    with form.part(bone=weights):
        end = shoulder.lerp(wrist, sleeve)
        mouth = radius * (1.1 - .22 * sleeve) * flare + .006
        form.tube([shoulder, end], [radius * 1.14, radius * 1.2, mouth], colour, 8, max(2, round(sleeve * 5)), up=Y, caps=(2, 0))
        form.ring(aim(end, along, Y), mouth - .007, .015, cuff, 8, 4, flat=1.45)
        form.tube([end, end + along * .002], [mouth - .007, 0], cuff, 8)
        start = shoulder.lerp(wrist, min(sleeve - .05, .8))
        thick = radius * (.95 - .3 * sleeve)
        with form.part(finish='skin'):
            form.tube([start, wrist + along * .012], [thick + .004, thick, radius * .35 + .011], person.skin, 7, 1 if sleeve > .8 else 3)
    size = Matrix.Diagonal((-side, 1, 1, 1)) @ Matrix.Scale(.8 + radius * 6, 4)
    with form.part(hand_frame(person, side) @ size, f'Hand.{name}', 'skin'):
        hand(form, person.skin, grip)


def legs(form, person, trousers, shoes, turn_up=None):
    trunk = Trunk(person)
    rx, ry, bulge = trunk.section(0)
    with form.part(bone='Hips'):
        form.blob((0, -bulge, person.hip - .01), (rx * .9, ry * .84, .12), trousers, 8, 3)
    for side, name in SIDES.items():
        hip, knee, ankle = person.leg(side)
        thigh, calf = person.girth[0] * .45, person.limb * .7 + .029

        def weights(point):
            if point.z > hip.z - .03:
                return {'Hips': 1}
            if point.z < ankle.z + .08:
                return {f'Foot.{name}': 1}
            return between(f'Thigh.{name}', f'Shin.{name}', ramp(point.z, knee.z + .07, knee.z - .07))

        with form.part(bone=weights):
            path = [hip - X * side * .012, knee + Z * .07, knee - Z * .07, ankle + Z * .03]
            form.tube(path, [thigh, (thigh + calf) / 2, calf * 1.06, calf * .94], trousers, 8, 4, up=X)
            if turn_up:
                form.tube([ankle + Z * .065, ankle + Z * .02], calf * 1.08, turn_up, 8, up=X)
        with form.part(Matrix.Translation((ankle.x, -.04, 0)), f'Foot.{name}'):
            shoe(form, calf + .004, shoes)


def shoe(form, width, colour):
    def outline(u, scale, z, back=0):
        return Vector((width * scale * cos(2 * pi * u) * (1 - .12 * sin(2 * pi * u)), .118 * scale * sin(2 * pi * u) + back, z))

    upper = [Vector(knot) for knot in ((.97, .026, 0), (.88, .07, .004), (.56, .1, .032), (.42, .15, .042))]
    form.sheet(lambda u, v: outline(u, *spline(upper, v)), 10, 3, colour)
    form.sheet(lambda u, v: outline(u, 1.02 - .08 * v ** 4, .03 * v), 10, 1, 'F4EEE2')
    form.sheet(lambda u, v: outline(u, 1.02 * v, 0), 10, 1, 'B9A890')
