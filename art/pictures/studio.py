"""Materials, lights and posed figures for still pictures."""
from itertools import count

import bpy
from mathutils import Matrix, Vector

from kit.files import ambient, camera, light
from kit.materials import material
from kit.palette import rgb
from kit.shape import Shape
from people import clothes, pose
from people.body import SIDES, hand_frame
from people.form import Form, place
from people.models import realise

# Roughness, specular, and how much of its own colour a surface gives off.
FINISHES = {'matte': (.85, .15, 0), 'skin': (.55, .2, .1), 'hair': (.45, .3, 0), 'gloss': (.24, .5, 0), 'metal': (.3, .5, 0),
            'paint': (.7, .05, .14), 'glint': (1, 0, .8), 'glow': (1, 0, 1.6), 'print': (1, 0, 1)}
serial = count()


def finish(name):
    """The material for a form's finish. 'print' and 'glow' ignore the lights."""
    roughness, specular, emission = FINISHES[name]
    if name in bpy.data.materials:
        return bpy.data.materials[name]
    made = material(name, roughness, .7 if name == 'metal' else 0)
    nodes, link = made.node_tree.nodes, made.node_tree.links.new
    inputs = nodes['Principled BSDF'].inputs
    colour = inputs['Base Color'].links[0].from_socket
    inputs['Specular'].default_value, inputs['Emission Strength'].default_value = specular, emission
    link(colour, inputs['Emission'])
    made.cycles.sample_as_light = False
    if emission >= 1:
        made.node_tree.links.remove(inputs['Base Color'].links[0])
        inputs['Base Color'].default_value = (0, 0, 0, 1)
    return made


def show(thing, frame=Matrix()):
    """Puts a form or a shape in the scene."""
    name = f'Thing{next(serial)}'
    if isinstance(thing, Shape):
        made = thing.build(name)
    else:
        made = realise(thing, name, finish)
        made.modifiers.clear()
        made.data.use_auto_smooth = False
    made.matrix_world = frame
    return made


def prop(draw, frame=Matrix(), detail=3):
    form = Form(detail)
    draw(form)
    return show(form, frame)


def actor(person, at, facing, mood, stance, grips, holding=None, graduate=False):
    """A posed person. Holding is what to draw, the side of the hand that holds it, and its frame in that hand."""
    frame, moves = place(at, (0, 0, facing)), pose.solve(person, stance)
    show(pose.bend(clothes.figure(person, mood=mood, grips=grips, graduate=graduate), moves), frame)
    if holding:
        draw, side, grip = holding
        prop(draw, frame @ moves[f'Hand.{SIDES[side]}'] @ hand_frame(person, side) @ grip)


def lamp(colour, energy, at, towards, size):
    made = light('AREA', rgb(colour), energy, at, towards)
    made.data.size, made.visible_camera = size, False
    return made


def sun(colour, energy, at, softness=.05):
    light('SUN', rgb(colour), energy, at).data.angle = softness


def three_point(subject, scale=1):
    """A soft key, a cool fill and a warm rim."""
    ambient(rgb('FFF4EC'), .42)
    for colour, energy, offset, size in (('FFF6EA', 92, (-1.7, -2.6, 1.5), 2.2), ('DDE8FF', 26, (2.4, -2.2, -.2), 2.5),
                                         ('FFB870', 150, (1.9, 1.7, 1.1), 1.3), ('FFE2C0', 50, (-2, 1.8, .9), 1.3)):
        lamp(colour, energy * scale ** 2, Vector(subject) + Vector(offset) * scale, subject, size * scale)


def focused(at, towards, lens, f_stop):
    made = camera(at, towards, lens)
    made.data.dof.use_dof, made.data.dof.aperture_fstop = True, f_stop
    made.data.dof.focus_distance = (Vector(towards) - Vector(at)).length
    return made


def flat_camera(width, height):
    """Looks down on artwork laid out in pixels about the origin."""
    made = camera((0, 0, 500), (0, 0, 0))
    made.rotation_euler = (0, 0, 0)
    made.data.type, made.data.ortho_scale = 'ORTHO', max(width, height)


def printed():
    """A shape for flat artwork, which shows its colours exactly."""
    shape = Shape()
    shape.material = finish('print')
    return shape
