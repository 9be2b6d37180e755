"""The head and its expressions. Everything here is measured from the middle of the skull."""
from dataclasses import dataclass
from math import cos, exp, pi, radians, sin, sqrt

from mathutils import Vector

from .form import CAPPED, Y, mix, ramp, signed_power

EYE_X, EYE_Z, LASH = .08, -.016, '2A1A18'
# The eyes follow their own bone only this much, so that they stay on the face when it is flung about. A blink makes up for it.
EYE_WEIGHT = .02
SQUARENESS = .88


@dataclass(frozen=True)
class Mood:
    smile: float = .011
    """How far the corners of the mouth rise."""
    gape: float = 0
    width: float = .027
    brow_lift: float = 0
    brow_tilt: float = 0
    """Positive raises the inner ends, as worry does."""
    lid: float = 0
    shut: tuple = ()
    """The sides whose eye is creased shut with laughter."""
    gaze: tuple = (0, 0)
    blush: float = .55
    drop: str = ''


MOODS = {
    'Neutral': Mood(),
    'Friendly': Mood(smile=.017, width=.038, brow_lift=.004, lid=-.06, blush=.75),
    'Smile': Mood(smile=.012, gape=.036, width=.04, brow_lift=.008, lid=-.2, blush=.75),
    'Laugh': Mood(smile=.013, gape=.04, width=.042, brow_lift=.008, shut=(-1, 1), blush=.85),
    'Wink': Mood(smile=.013, gape=.038, width=.041, brow_lift=.008, shut=(1,), blush=.8),
    'Content': Mood(smile=.014, width=.034, brow_lift=.006, brow_tilt=.005, shut=(-1, 1), blush=.9),
    'Worried': Mood(smile=-.008, gape=.013, width=.022, brow_lift=.006, brow_tilt=.014, lid=-.1, gaze=(.005, 0), blush=.4, drop='sweat'),
    'Stern': Mood(smile=-.01, brow_lift=-.016, brow_tilt=-.015, lid=.14, blush=.3),
    'Sad': Mood(smile=-.008, width=.021, brow_tilt=.015, lid=.05, gaze=(-.003, -.005), drop='tear'),
}


class Skull:
    """The head's surface, on which features and hair are laid."""

    def __init__(self, person):
        self.person = person
        self.rx, self.ry, self.rz = person.skull

    def section(self, height):
        ring = max(0, 1 - height * height) ** .42
        cheeks = self.person.cheeks * exp(-((height + .5) / .38) ** 2)
        return self.rx * ring * (1 + cheeks * .8), self.ry * ring * (1 + cheeks * .5)

    def at(self, azimuth, elevation, lift=0):
        """Angles are in degrees; azimuth 0 is the nose and 90 the left ear."""
        height = sin(radians(elevation))
        rx, ry = self.section(height)
        across, ahead = (signed_power(round(wave(radians(azimuth)), 9), SQUARENESS) for wave in (sin, cos))
        point = Vector((rx * across, -ry * ahead, self.rz * height))
        return point + point.normalized() * lift

    def front(self, x, z, lift=0):
        rx, ry = self.section(z / self.rz)
        return Vector((x, -ry * max(0, 1 - abs(x / rx) ** (2 / SQUARENESS)) ** (SQUARENESS / 2) - lift, z))


def paint(form, skull, x, half_width, bottom, top, colour, layer, columns=5, rows=1):
    """Lays colour on the face between two curves, which give heights for -1..1 across the patch."""
    lift = .0004 * layer if form.fine else .001 + .0011 * layer

    def surface(u, v):
        across = -cos(pi * u)
        low = bottom(across)
        return skull.front(x + across * half_width, low + max(0, top(across) - low) * v, lift)

    with form.part(finish='glint' if form.finish == 'glint' else 'paint'):
        form.sheet(surface, columns * (2 if form.fine else 1), rows, colour)


def oval(across):
    return sqrt(max(0, 1 - across * across))


def stroke(form, skull, x, half_width, line, weight, colour, layer=6):
    """A brush line that thins towards its ends."""
    paint(form, skull, x, half_width, lambda a: line(a) - weight * oval(a) ** .6, lambda a: line(a) + weight * oval(a) ** .6, colour, layer)


def eye(form, skull, side, mood):
    person = skull.person
    width, height, droop = person.eye
    centre = side * EYE_X
    if side in mood.shut:
        stroke(form, skull, centre, width * 1.05, lambda a: EYE_Z - .01 + .022 * cos(a * pi / 2), .0052, LASH)
        return
    lid = max(0, droop + mood.lid)

    def top(a):
        hanging = height * (1.05 - 2 * lid) - a * side * (.003 + mood.brow_tilt * .4) - a * a * height * .22
        return EYE_Z + min(height * oval(a), hanging)

    def bottom(a):
        return EYE_Z - height * .9 * oval(a) ** .8

    def disc(x, z, rx, rz, colour, layer, columns=5, rows=1):
        def clipped(a, edge):
            across = max(-1, min(1, (x + a * rx) / width))
            return min(top(across), max(bottom(across), EYE_Z + z + edge * rz * oval(a)))

        paint(form, skull, centre + x, rx, lambda a: clipped(a, -1), lambda a: clipped(a, 1), colour, layer, columns, rows)

    x, z = mood.gaze[0] - side * width * .1, mood.gaze[1]
    paint(form, skull, centre, width, bottom, top, lambda p: mix('FFFFFF', 'C9C4D2', ramp(p.z, top(0) - .018, top(0))), 1, rows=2)
    if form.fine:
        disc(x, z, width * .76, height * .88, LASH, 1.5)
    disc(x, z, width * .7, height * .82, lambda p: mix(person.iris, LASH, ramp(p.z - EYE_Z, -height * .8, height * .35)), 2, rows=2)
    disc(x, z + .002, width * .38, height * .46, '160E10', 3, 4)
    with form.part(finish='glint'):
        disc(x - width * .27, min(height * .36, top(0) - EYE_Z - .013), width * .24, width * .24, 'FFFFFF', 4, 4)
        if form.fine:
            disc(x + width * .3, z - height * .42, width * .11, width * .11, 'FFFFFF', 4)
    paint(form, skull, centre, width * 1.04, lambda a: top(a) - .002, lambda a: top(a) + .006 + .002 * a * side, LASH, 5, 6)
    if person.key == 'Lan':
        stroke(form, skull, centre + side * width * 1.1, .009, lambda a: EYE_Z + .028 + .005 * a * side, .0036, LASH)
    if person.key in ('Self', 'Instructor'):
        stroke(form, skull, centre + side * .005, width * .72, lambda a: EYE_Z - height - .005 + .008 * a * a, .002,
               mix(person.skin, '8A5560', .6))


def brow(form, skull, side, mood):
    person = skull.person
    level = EYE_Z + person.eye[1] + .027 + mood.brow_lift
    path = [skull.front(side * (EYE_X + .004 + a * .033), level + .003 - a * (mood.brow_tilt + .002) - a * a * .007, .002)
            for a in (-1, 0, 1)]
    form.tube(path, [person.brow, person.brow * 1.1, person.brow * .55], person.hair, 4, flat=.6, up=Y, caps=CAPPED)


def mouth(form, skull, mood):
    level = -.112 if skull.person.key == 'Instructor' else -.093

    def lip(a):
        return level + mood.smile * (a * a - .35)

    if not mood.gape:
        stroke(form, skull, 0, mood.width, lip, .0028 if form.fine else .0042, '8A3B32', 1)
        return

    def jaw(a):
        return lip(a) - (mood.gape + mood.smile * .2) * oval(a)

    paint(form, skull, 0, mood.width, jaw, lip, '6E1F22', 1, rows=2)
    paint(form, skull, 0, mood.width * .62, lambda a: jaw(a * .62) + .002, lambda a: jaw(.62) + .002 + mood.gape * .26 * oval(a), 'EE7F7A',
          2)
    if mood.smile > 0:
        paint(form, skull, 0, mood.width * .8, lambda a: lip(a * .8) - .009 * oval(a) ** .5, lambda a: lip(a * .8) - .001, 'FFFFFF', 2)


def head(form, skull, mood):
    person = skull.person

    def complexion(p):
        glow = exp(-((abs(p.x) - .118) / .046) ** 2 - ((p.z + .07) / .029) ** 2) * (p.y < 0)
        return mix(person.skin, 'F2746A', glow * mood.blush * 1.02)

    # The columns crowd towards the face, where the blush needs them.
    form.sheet(lambda u, v: skull.at(360 * (u - .5) + 26 * sin(2 * pi * u), 180 * v - 90), 20, 12, complexion)
    nose = person.nose
    form.blob(skull.front(0, -.054, -nose * .15), (nose * 1.15, nose, nose * .85), mix(person.skin, 'F2746A', .28), 6, 3)
    mouth(form, skull, mood)
    for side in (-1, 1):
        ear = skull.at(side * 90, -11, .008)
        form.blob(ear, (.03, .017, .038), person.skin, 6, 4, (0, side * 12, side * 22))
        if form.fine:
            form.blob(ear + Vector((side * .01, -.009, 0)), (.015, .009, .022), mix(person.skin, 'D9604F', .45),
                      angles=(0, side * 12, side * 22))
        brow(form, skull, side, mood)
        with form.part(bone=lambda _: {'Eyes': EYE_WEIGHT, 'Head': 1 - EYE_WEIGHT}):
            eye(form, skull, side, mood)
    if mood.drop:
        spot = skull.front(.158, .02, .03) if mood.drop == 'sweat' else skull.front(-.1, -.082, .003)
        size = .015 if mood.drop == 'sweat' else .009
        with form.part(finish='gloss'):
            form.droplet(spot, size, 'B5E2FA')
