"""Things to do with a hand. Each gives the hand and its grip for a person and a side."""
from mathutils import Vector

from people.pose import Hand, Pose


def loose(person, side):
    return None, 'relaxed'


def on_hip(person, side):
    return Hand((side * (person.girth[1] + .085), -.02, person.hip + .17), (-side, -.5, -.7), (side, -.2, 1), (side, .3, 0)), 'fist'


def behind(person, side):
    return Hand((side * .13, person.girth[1] * .8 + .04, person.hip + .04), (-side, .2, -.4), (0, -1, 0), (side * .5, 1, 0)), 'hold'


def raised(grip, out=.12, rise=.03, lean=.25, back=(0, 1, 0)):
    """Held up beside the face, palm to the viewer unless back says otherwise."""
    def gesture(person, side):
        wrist = Vector((side * (person.girth[2] * .5 + .08 + out), -.17, person.shoulder + rise))
        return Hand(wrist, (side * lean, -.1, 1), back, (side * .6, 0, -1)), grip
    return gesture


def thumbs_up(person, side):
    wrist = Vector((side * (person.girth[2] + .03), -person.girth[1] * .8 - .08, person.shoulder - .14))
    return Hand(wrist, (-side * .75, -1, .15), (side, -.75, 0), (side * .6, .3, -1)), 'thumb'


def at_chest(grip, across=.1, drop=.2, fingers=.7):
    def gesture(person, side):
        wrist = Vector((side * across, -person.girth[1] * .9 - .06, person.shoulder - drop))
        return Hand(wrist, (-side, -.1, fingers), (side * .3, -1, 0), (side * .5, 0, -1)), grip
    return gesture


def scratching(person, side):
    return Hand((side * .265, .05, person.shoulder + .15), (-side * .7, .4, 1), (side, .2, .3), (side, -.5, -.1)), 'hold'


def in_pocket(person, side):
    return Hand((side * .135, -person.girth[1] * .56, person.hip + .12), (-side, .3, -.3), (0, -1, 0), (side, .3, -.2)), 'fist'


def offering(person, side):
    return Hand((side * (person.girth[2] + .08), -.27, person.shoulder - .2), (side * .3, -1, 0), (0, 0, -1), (side * .5, .3, -1)), 'open'


def brandishing(person, side):
    wrist = (side * (person.girth[2] + .07), -.25, person.shoulder - .1)
    return Hand(wrist, (side * .3, -1, -.1), (side, .3, -.3), (side * .5, .3, -1)), 'fist'


def acting(person, left=loose, right=loose, **body):
    """A pose and the grips that go with it."""
    (left_hand, left_grip), (right_hand, right_grip) = left(person, 1), right(person, -1)
    return {'stance': Pose(hands={1: left_hand, -1: right_hand}, **body), 'grips': (left_grip, right_grip)}
