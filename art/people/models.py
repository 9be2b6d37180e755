"""Turns forms into the game's models."""
import bpy
from mathutils import Matrix, Quaternion, Vector
from mathutils.bvhtree import BVHTree

from kit.files import clear_scene, export
from kit.materials import COLOUR_LAYER, material
from kit.occlusion import shade_vertices
from kit.palette import WHITE
from kit.shape import Shape, node
from . import body, clips, clothes, food, pose
from .cast import SELF
from .form import CAPPED, GAME, Form, Z, aim

TRIANGLE_BUDGET = 3500
UNSHADED = ('paint', 'glint', 'glow')


def realise(form, name, material_of, smooth_angle=180):
    """The form as an object; material_of gives the material for a finish."""
    shape = Shape()
    shape.add(form.points, form.faces, WHITE)
    materials = {finish: material_of(finish) for finish in set(form.finishes)}
    shape.materials = [materials[finish] for finish in form.finishes]
    made = shape.build(name, smooth_angle=smooth_angle)
    made.data.color_attributes[COLOUR_LAYER].data.foreach_set('color',
                                                              [c for face in form.faces for i in face for c in (*form.colours[i], 1)])
    return made


def baked(form, name, surface, reach, smooth_angle=180):
    """A one-material object with soft shadows in its creases."""
    made = realise(form, name, lambda _: surface, smooth_angle)
    skip = {index for index, finish in enumerate(form.finishes) if finish in UNSHADED}
    tree = BVHTree.FromPolygons(form.points, [face for index, face in enumerate(form.faces) if index not in skip])
    shade_vertices(made, tree, reach, (.62, .5, .5), skip)
    return made


def armature(person):
    rig = node(person.key, data=bpy.data.armatures.new('Rig'))
    bpy.context.view_layer.objects.active = rig
    bpy.ops.object.mode_set(mode='EDIT')
    for name, (parent, joint) in pose.skeleton(person).items():
        bone = rig.data.edit_bones.new(name)
        bone.head, bone.tail = joint, joint + Z * .08
        bone.parent = parent and rig.data.edit_bones[parent]
    bpy.ops.object.mode_set(mode='OBJECT')
    return rig


def bind(mesh, form, rig):
    groups = {bone.name: mesh.vertex_groups.new(name=bone.name) for bone in rig.data.bones}
    for index, weights in enumerate(form.weights):
        for bone, weight in weights.items():
            if weight > 0:
                groups[bone].add([index], weight, 'REPLACE')
    mesh.parent = rig
    mesh.modifiers.clear()
    mesh.modifiers.new('Skin', 'ARMATURE').object = rig


def record(rig, person, name, clip, frames):
    """Keys every bone on every frame; the last frame repeats the first."""
    action = bpy.data.actions.new(name)
    rig.animation_data_create().action = action
    for frame in range(frames + 1):
        moves = pose.solve(person, clip(person, frame % frames / frames))
        for bone in rig.pose.bones:
            rest, parent = bone.bone.matrix_local, moves[bone.parent.name] if bone.parent else Matrix()
            change = rest.inverted() @ parent.inverted() @ moves[bone.name] @ rest
            bone.location, rotation, bone.scale = change.decompose()
            if bone.name == 'Eyes':
                # A blink's scale goes below zero, which decompose would take for a half turn.
                rotation, bone.scale = Quaternion(), [change[axis][axis] for axis in range(3)]
            rotation.make_compatible(bone.rotation_quaternion)
            bone.rotation_quaternion = rotation
            bone.keyframe_insert('rotation_quaternion', frame=frame)
            if bone.name in ('Hips', 'Eyes', *pose.TOOLS):
                bone.keyframe_insert('location', frame=frame)
                bone.keyframe_insert('scale', frame=frame)
    for curve in action.fcurves:
        for key in curve.keyframe_points:
            key.interpolation = 'LINEAR'
    rig.animation_data.action = None
    rig.animation_data.nla_tracks.new().strips.new(name, 0, action)
    rig.animation_data.nla_tracks[-1].name = name
    rig.animation_data.nla_tracks[-1].mute = True
    for bone in rig.pose.bones:
        bone.matrix_basis = Matrix()


def write_person(person):
    clear_scene()
    bpy.context.scene.render.fps = clips.FPS
    form = clothes.figure(person, GAME, 'Friendly')
    for tool, utensil in food.UTENSILS.items():
        with form.part(pose.stowed(person, tool), tool, 'paint'):
            utensil(form)
    if form.triangles > TRIANGLE_BUDGET:
        raise ValueError(f'{person.key} has {form.triangles} triangles, over the budget of {TRIANGLE_BUDGET}')
    rig = armature(person)
    bind(baked(form, 'Body', material('Person', .75, two_sided=True), .12), form, rig)
    for name, (clip, frames) in clips.CLIPS.items():
        record(rig, person, name, clip, frames)
    node('HandleWalk', at=clips.carry_spot(person))
    node('HandleWork', at=clips.WORK_SPOT)
    export(f'Models/People/{person.key}.glb', export_apply=False, export_frame_range=False, export_force_sampling=False)


def formed(draw, detail=GAME):
    form = Form(detail)
    draw(form)
    return form


def write_dish():
    clear_scene()
    glaze = material('Dish', .35)
    baked(formed(food.plate), 'Plate', glaze, .01)
    for number, stage in enumerate(food.STAGES, 1):
        baked(formed(stage), f'Stage{number}', glaze, .025, 100)
    export('Models/Dish.glb')


def write_keepsake(item, draw):
    clear_scene()
    baked(formed(draw, GAME + 1), f'Item{item}', material('Keepsake', .45), .04, 70)
    export(f'Models/Items/{item}.glb')


def write_arm():
    """The palm is under the plate and the thumb over its rim."""
    clear_scene()
    form = Form(GAME + 1)
    wrist, elbow = Vector((-.08, .16, -.036)), Vector((-.27, .52, -.2))
    along = (elbow - wrist).normalized()
    with form.part(aim(wrist, (.45, -1, .1), -Z) @ Matrix.Scale(1.1, 4)):
        body.palm(form, SELF.skin, (0, 0, 0, 0))
    form.tube([wrist + Vector((-.004, -.018, .004)), (-.116, .122, -.002), (-.114, .104, .034), (-.096, .088, .041)],
              [.027, .02, .017, .0155], SELF.skin, 5, caps=CAPPED)
    form.tube([wrist - along * .02, wrist + along * .06], [.03, .034], SELF.skin, 6)
    form.tube([wrist + along * .035, wrist + along * .085], [.041, .044], clothes.HOODIE_TRIM, 8)
    form.ring(aim(wrist + along * .035, along, Z), .035, .007, clothes.HOODIE_TRIM, 8)
    form.tube([wrist + along * .075, elbow], [.04, .06, .056, .066, .062, .07, .068, .072], clothes.HOODIE, 8, 9, caps=CAPPED)
    baked(form, 'Arm', material('Person', .75), .05)
    export('Models/Arm.glb')
