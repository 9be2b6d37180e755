"""The skeleton, and poses given by where the hands and feet should be."""
from dataclasses import dataclass, field
from math import sqrt

from mathutils import Matrix, Vector

from .body import SIDES, hand_frame
from .face import EYE_WEIGHT, EYE_Z
from .form import X, Y, Z, aim, turn

# Utensils are bound at this size inside the palm, where they are hidden until a clip scales them up.
STOWED = .02
TOOLS = {'Greens': 'Hand.R', 'Cleaver': 'Hand.R', 'Ladle': 'Hand.R', 'Wok': 'Hand.L', 'Toss': 'Hand.L'}


def skeleton(person):
    """Each bone's parent and the joint it turns about; parents come first."""
    tail = Vector((0, .18, .07) if person.key == 'Lan' else (0, .02, .16))
    bones = {'Hips': (None, person.spine(0)), 'Spine': ('Hips', person.spine(.22)), 'Chest': ('Spine', person.spine(.55)),
             'Head': ('Chest', person.spine(1.14)), 'Tail': ('Head', person.head + tail),
             'Eyes': ('Head', person.head + Vector((0, -.17, EYE_Z - .008)))}
    for side, name in SIDES.items():
        for parent, chain, joints in (('Chest', ('UpperArm', 'Forearm', 'Hand'), person.arm(side)),
                                      ('Hips', ('Thigh', 'Shin', 'Foot'), person.leg(side))):
            for bone, joint in zip(chain, joints):
                bones[f'{bone}.{name}'] = parent, joint
                parent = f'{bone}.{name}'
    for tool, hand in TOOLS.items():
        bones[tool] = hand, hand_frame(person, 1 if hand == 'Hand.L' else -1) @ (Y * .036)
    return bones


@dataclass
class Hand:
    """Where a wrist is, the way the fingers point, the way the back of the hand faces, and the way the elbow sticks out."""
    wrist: Vector
    fingers: tuple = None
    back: tuple = None
    elbow: tuple = None


@dataclass
class Pose:
    """Angles are degrees: X bows forward, Y leans to the person's left, Z turns to their left."""
    shift: tuple = (0, 0, 0)
    hips: tuple = (0, 0, 0)
    chest: tuple = (0, 0, 0)
    head: tuple = (0, 0, 0)
    tail: tuple = (0, 0, 0)
    blink: float = 0
    hands: dict = field(default_factory=dict)
    swing: dict = field(default_factory=dict)
    """How far forward a hand that has no target hangs."""
    feet: dict = field(default_factory=dict)
    """The ankle's offset and the foot's pitch."""
    tools: dict = field(default_factory=dict)
    """The frame of each utensil in use."""


def about(pivot, change):
    return Matrix.Translation(pivot) @ change @ Matrix.Translation(-pivot)


def reach(joints, root, target, rest_bend, bend):
    """Bends a two-bone limb towards a target: both bones' movements, and where its end arrives."""
    upper, lower = (joints[1] - joints[0]).length, (joints[2] - joints[1]).length
    line = (target - root).normalized()
    span = min((target - root).length, (upper + lower) * .998)
    along = (upper * upper - lower * lower + span * span) / (2 * span)
    out = (bend - line * bend.dot(line)).normalized()
    middle, end = root + line * along + out * sqrt(max(0, upper * upper - along * along)), root + line * span
    hinge, rest_hinge = line.cross(out), (joints[2] - joints[0]).cross(rest_bend)
    return (aim(root, middle - root, hinge) @ aim(joints[0], joints[1] - joints[0], rest_hinge).inverted(),
            aim(middle, end - middle, hinge) @ aim(joints[1], joints[2] - joints[1], rest_hinge).inverted(), end)


def solve(person, pose):
    """How each bone carries its points from the rest pose to this one."""
    bones, moves = skeleton(person), {}
    half = turn(*((Vector(pose.chest) + X * person.stoop) / 2))
    moves['Hips'] = Matrix.Translation(pose.shift) @ about(bones['Hips'][1], turn(*pose.hips))
    blink = pose.blink / EYE_WEIGHT
    eyelid = Matrix.Translation(-Y * .008 * blink) @ Matrix.Diagonal((1, 1, 1 - .92 * blink, 1))
    for bone, change in (('Spine', half), ('Chest', half), ('Head', turn(*(Vector(pose.head) - X * person.stoop))),
                         ('Tail', turn(*pose.tail)), ('Eyes', eyelid)):
        parent, joint = bones[bone]
        moves[bone] = moves[parent] @ about(joint, change)
    for side, name in SIDES.items():
        joints = person.arm(side)
        shoulder = moves['Chest'] @ joints[0]
        hand = pose.hands.get(side) or hanging(person, side, shoulder, pose.swing.get(side, 0))
        upper, lower, wrist = reach(joints, shoulder, Vector(hand.wrist), Y, Vector(hand.elbow or (side * .7, .6, -.6)))
        frame = aim(wrist, hand.fingers or wrist - lower @ joints[1], hand.back or (side, -.35, 0))
        moves |= {f'UpperArm.{name}': upper, f'Forearm.{name}': lower, f'Hand.{name}': frame @ hand_frame(person, side).inverted()}

        joints = person.leg(side)
        offset, pitch = pose.feet.get(side, ((side * .012, 0, 0), 0))
        upper, lower, ankle = reach(joints, moves['Hips'] @ joints[0], joints[2] + Vector(offset), -Y, Vector((side * .1, -1, 0)))
        foot = Matrix.Translation(ankle) @ turn(pitch, 0, side * 8) @ Matrix.Translation(-joints[2])
        moves |= {f'Thigh.{name}': upper, f'Shin.{name}': lower, f'Foot.{name}': foot}
    for tool, hand in TOOLS.items():
        moves[tool] = pose.tools[tool] @ stowed(person, tool).inverted() if tool in pose.tools else moves[hand]
    return moves


def stowed(person, tool):
    return Matrix.Translation(skeleton(person)[tool][1]) @ Matrix.Scale(STOWED, 4)


def hanging(person, side, shoulder, swing):
    """An arm that hangs just clear of the belly, bending as it swings forward."""
    top, _, wrist = person.arm(side)
    clearance = max(person.girth[:2]) + person.limb + .028 - abs(top.x)
    direction = Vector((side * clearance, -.03 - swing, 0)) - Z * .42
    return Hand(shoulder + direction.normalized() * (wrist - top).length * (.975 - max(0, swing) * .5), elbow=(side * .35, 1, 0))


def bend(form, moves):
    """Poses a figure for good, for a still picture."""
    form.points = [sum((moves[bone] @ point * weight for bone, weight in weights.items()), Vector())
                   for point, weights in zip(form.points, form.weights)]
    return form
