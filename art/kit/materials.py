"""Materials that keep their meaning through glTF: vertex colour, times an optional picture."""
import bpy

COLOUR_LAYER = "Colour"


def material(name="Matte", roughness=0.8, metallic=0.0, picture=None, glow=None, alpha=1.0, two_sided=False):
    """The material of that name, made on first use. `picture` is an image, `glow` an emitted colour."""
    if name in bpy.data.materials:
        return bpy.data.materials[name]
    made = bpy.data.materials.new(name)
    made.use_nodes = True
    made.use_backface_culling = not two_sided
    nodes, link = made.node_tree.nodes, made.node_tree.links.new
    inputs = nodes["Principled BSDF"].inputs
    inputs["Roughness"].default_value = roughness
    inputs["Metallic"].default_value = metallic
    inputs["Base Color"].default_value = (1, 1, 1, 1)
    inputs["Alpha"].default_value = alpha
    if alpha < 1:
        made.blend_method = "BLEND"
    if glow:
        inputs["Emission"].default_value = (*glow, 1)
    if picture:
        texture = nodes.new("ShaderNodeTexImage")
        texture.image = picture
        link(texture.outputs["Color"], inputs["Base Color"])
    else:
        colour = nodes.new("ShaderNodeVertexColor")
        colour.layer_name = COLOUR_LAYER
        link(colour.outputs["Color"], inputs["Base Color"])
    return made
