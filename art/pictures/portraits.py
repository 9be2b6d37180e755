"""Waist-up portraits for the dialogue panel."""
from mathutils import Vector

from kit.files import camera, clear_scene
from people.cast import CAST
from . import darkroom, studio
from .gestures import acting, at_chest, behind, in_pocket, loose, on_hip, raised, scratching, thumbs_up

# The name in the file, the face, the left hand, the right hand, and the head's angles.
SITTINGS = {
    'Instructor': [('Neutral', 'Neutral', behind, behind, (-2, 0, -4)), ('Smile', 'Laugh', behind, thumbs_up, (-5, 5, -5)),
                   ('Stern', 'Stern', behind, raised('point', .07, -.06, 0), (4, -2, -6))],
    'Lan': [('Neutral', 'Neutral', on_hip, loose, (0, 5, -5)), ('Smile', 'Wink', on_hip, raised('victory', .1), (-2, -8, -4)),
            ('Worried', 'Worried', on_hip, at_chest('fist', .09, .13, 1.6), (5, 6, -9))],
    'Peng': [('Neutral', 'Neutral', loose, loose, (0, 0, -5)), ('Smile', 'Smile', loose, thumbs_up, (-3, 4, -5)),
             ('Worried', 'Worried', loose, scratching, (4, 7, -3))],
    'Ke': [('Neutral', 'Neutral', behind, behind, (2, -6, -6)), ('Smile', 'Content', behind, raised('open', .08, -.07), (1, 8, -4)),
           ('Worried', 'Worried', at_chest('point', .135, .24, .1), at_chest('point', .135, .24, .1), (7, -5, -10))],
    'Self': [('Neutral', 'Neutral', in_pocket, in_pocket, (0, 2, -5)), ('Smile', 'Smile', in_pocket, scratching, (-1, 6, -4)),
             ('Sad', 'Sad', loose, at_chest('relaxed', .09), (9, -4, -2))],
}
# Each is framed from this high above the middle of the head down to the waist, all at nearly one scale.
FRAMING = {'Instructor': (.46, 1.27), 'Lan': (.35, 1.1), 'Peng': (.29, 1.2), 'Ke': (.39, 1.16), 'Self': (.35, 1.12)}
DISTANCE = 4


def build():
    for key, sittings in SITTINGS.items():
        person, (headroom, height) = CAST[key], FRAMING[key]
        for name, mood, left, right, head in sittings:
            clear_scene()
            studio.actor(person, (0, 0, 0), 11, mood, **acting(person, left, right, head=head, chest=(0, -head[1] * .4, 0)))
            middle = Vector((0, 0, person.head.z + headroom - height / 2))
            camera(middle + Vector((0, -DISTANCE, .2)), middle, 36 * DISTANCE / height)
            studio.three_point(middle)
            darkroom.save(darkroom.expose((768, 1024), 32, transparent=True), f'Dialogues/{key}_{name}.png')
