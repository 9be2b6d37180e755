"""The looping clips. Each is a function from a person and a phase, 0..1, to a pose."""
from math import cos, pi, sin

from mathutils import Vector

from .body import SIDES
from .form import Y, Z, place, ramp
from .pose import Hand, Pose

FPS = 30
WALK_SPEED, WALK_FRAMES, STANCE = 1.4, 22, .52
WORK_SPOT = Vector((0, -.6, .9))


def wave(phase, cycles=1, lag=0):
    return sin(2 * pi * (phase * cycles - lag))


def pulse(phase, start, end):
    """Rises to 1 and falls back between start and end."""
    return sin(pi * (phase - start) / (end - start)) ** 2 if start < phase < end else 0


def carry_spot(person):
    return Vector((0, -person.girth[1] * .9 - .22, person.shoulder - .2))


def idle(person, t):
    sway, breath = wave(t), wave(t, 2)
    glance = pulse(t, .1, .5) - .7 * pulse(t, .55, .95)
    return Pose(shift=(.022 * sway, 0, -.008 + .003 * breath), hips=(0, -2.2 * sway, 2 * sway),
                chest=(-1.5 * breath, 3.2 * wave(t, 1, .05), 0),
                head=(1.5 * wave(t, 2, .15), -3 * wave(t, 1, .12), 13 * glance), tail=(3 * wave(t, 2, .3), 6 * wave(t, 1, .25), 0),
                blink=pulse(t, .1, .15) + pulse(t, .65, .7), swing={side: .014 * wave(t, 2, .2) + .012 * side * sway for side in SIDES})


def footfall(phase):
    """The ankle's offset and the foot's pitch. On the ground the foot moves back at exactly the walking speed."""
    stride = WALK_SPEED * WALK_FRAMES / FPS * STANCE
    if phase < STANCE:
        t = phase / STANCE
        along, lift, pitch = t - .5, 0, -18 * ramp(t, .25, 0) + 32 * ramp(t, .6, 1)
    else:
        t = (phase - STANCE) / (1 - STANCE)
        along, lift, pitch = .5 - ramp(t, 0, 1) + .07 * wave(t), .08 * sin(pi * t), 32 + 16 * pulse(t, 0, .5) - 50 * ramp(t, .2, 1)
    roll = sin(pitch * pi / 180)
    return (0, along * stride + .035, lift + (roll * .125 if roll > 0 else -roll * .055)), pitch


def walk(person, t):
    swing, bounce = cos(2 * pi * t), person.bounce
    return Pose(shift=(.016 * wave(t), 0, -.019 - .018 * cos(4 * pi * (t - .02))), hips=(2, -2.5 * wave(t), -7 * swing),
                chest=(3 + 1.5 * wave(t, 2), 4.5 * wave(t) / bounce, 15 * swing),
                head=(-3 + 2.5 * bounce * wave(t, 2, .15), -2 * wave(t), -6 * swing),
                tail=(9 * wave(t, 2, .3), 14 * wave(t, 1, .2), 0), feet={1: footfall(t), -1: footfall((t + .5) % 1)},
                swing={side: -side * .2 * bounce ** .5 * cos(2 * pi * (t - .03)) for side in SIDES})


def carry(person, t):
    pose = walk(person, t)
    pose.chest, pose.head = (-3, pose.chest[1] * .7, -pose.hips[2]), (pose.head[0] + 5, pose.head[1], 0)
    pose.hands = {side: Hand(carry_spot(person) + Vector((side * .15, .085, -.018)), (-side * .45, -1, 0), (side * .3, 0, -1))
                  for side in SIDES}
    return pose


def at_worktop(person, t, dip=0, twist=0, rock=0):
    """Feet apart and bent over the work; the slim stand closer, and the tall bow lower."""
    close = .27 - person.girth[1]
    lean = 7 + (person.shoulder - 1.14) * 45
    return Pose(shift=(.004 * rock, -.02 - close * .8, -.006 - dip * .8), hips=(4, -rock * .4, twist * .3),
                chest=(lean + dip * 130, rock, twist),
                head=(6 + dip * 120, -rock * .6, -twist * .8), tail=(-dip * 500, rock * 2.5, 0), blink=pulse(t, .4, .5),
                feet={side: ((side * .04, -close * .7 + side * .03, 0), 0) for side in SIDES})


def gripping(tool, side):
    """The hand round a utensil's handle, which lies along the frame's Y with the business end at -Y."""
    turned = tool.to_3x3()
    return Hand(tool @ Vector((side * .025, .07, .03)), turned @ Vector((-side * .25, -1, -.1)), turned @ Vector((side * .7, 0, 1)),
                (side, .4, -.25))


def wash(person, t):
    """Scrubs a bunch of greens, then lifts it and shakes the water off."""
    lifted = ramp(t, .55, .66) - ramp(t, .88, 1)
    scrub, shake = wave(t, 6) * (1 - lifted), wave(t, 9) * lifted
    pose = at_worktop(person, t, .014 * (1 - lifted) + .005 * shake, 8 * scrub - 12 * lifted, 3 * scrub)
    greens = place((-.09 - .14 * lifted, -.49 + .04 * scrub + .04 * lifted, 1.02 + .2 * lifted + .04 * shake),
                   (10 + 25 * shake, 0, 50 - 45 * lifted))
    pose.tools = {'Greens': greens}
    pose.hands = {-1: gripping(greens, -1),
                  1: Hand((.13 + .03 * scrub, -.44 - .06 * scrub, 1.07 + .02 * scrub), (-.6, -1, -.4), Z, (1, .4, -.1))}
    return pose


def chop(person, t):
    """Six quick cuts, then a high one."""
    flourish = pulse(t, .72, 1)
    raised = abs(sin(pi * t / .12)) ** 1.3 if t < .72 else 2.1 * flourish
    travel = .05 * wave(t, 1, .1)
    pose = at_worktop(person, t, .016 - .01 * raised, 5 - 7 * raised, 2.5 * raised)
    cleaver = place((-.1 + travel - .06 * raised, -.46 + .035 * raised, 1.03 + .14 * raised), (-30 * raised, 0, 14))
    pose.tools = {'Cleaver': cleaver}
    pose.hands = {-1: gripping(cleaver, -1), 1: Hand((.15 + travel, -.44, 1.02), (-.5, -1, -.35), Z, (1, .4, -.3))}
    return pose


def fry(person, t):
    """Stirs, then flips the food out of the wok and catches it."""
    stir, flip = 1 - pulse(t, .4, 1), pulse(t, .48, .8)
    flight = min(1, max(0, (t - .56) / .36))
    pose = at_worktop(person, t, .016 * pulse(t, .38, .58) + .018 * pulse(t, .84, 1) - .012 * flip, -5 + 8 * flip, 4 * wave(t, 2))
    pose.head = (pose.head[0] - 22 * sin(pi * flight) ** 2, *pose.head[1:])
    wok = place((.24, -.37 + .03 * wave(t, 4) * stir + .03 * flip, 1.09 + .11 * flip), (-24 * flip + 4 * wave(t, 4) * stir, 0, -36))
    circling = Vector((wave(t, 4), wave(t, 4, .25), 0)) * .035 * stir
    ladle = place(Vector((-.32 + .15 * stir, -.43, 1.21 + .04 * flip)) + circling, (20 - 50 * flip, 0, 54 * stir))
    tumble = place(-Y * .29 - Z * .03, (-360 * ramp(flight, 0, 1), 0, 0), 1 + .45 * sin(pi * flight))
    toss = place(Z * 1.5 * flight * (1 - flight)) @ wok @ tumble
    pose.tools = {'Wok': wok, 'Ladle': ladle, 'Toss': toss}
    pose.hands = {1: gripping(wok, 1), -1: gripping(ladle, -1)}
    return pose


def plate(person, t):
    """Ladles the food on, then seasons it from a height."""
    pour, season = pulse(t, 0, .55), ramp(t, .45, .6) - ramp(t, .86, 1)
    pose = at_worktop(person, t, .018 * pour, -8 + 18 * pour - 6 * season, 4 * pour - 5 * season)
    ladle = place((-.3 + .15 * pour, -.38 - .05 * pour, 1.06 + .09 * pour), (6 + 12 * pour, 70 * pour ** 2, -15 + 55 * pour))
    pinch = Vector((.19, -.43, .99)).lerp(Vector((.17 + .025 * wave(t, 10), -.48, 1.32 + .015 * wave(t, 10, .25))), season)
    pose.tools = {'Ladle': ladle}
    pose.hands = {-1: gripping(ladle, -1), 1: Hand(pinch, (-.5, -1, -.2 - season * (1 + .4 * wave(t, 10))), (.3, -season, 1), (1, .3, -.4))}
    return pose


CLIPS = {'Idle': (idle, 120), 'Walk': (walk, WALK_FRAMES), 'Carry': (carry, WALK_FRAMES),
         'Step1': (wash, 72), 'Step2': (chop, 60), 'Step3': (fry, 60), 'Step4': (plate, 80)}
