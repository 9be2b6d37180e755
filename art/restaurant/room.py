"""Puts the restaurant together and shades it."""
from kit import files, occlusion

from . import anchors, baking, props, shell, stations, street
from .nodes import meshes


def build():
    files.clear_scene()
    frame = shell.build()
    baking.bake(meshes(frame, stations.build(), props.build()), shell.inside)
    shell.glazing(frame)
    outside = meshes(street.build())
    tree = occlusion.obstacles(outside)
    for each in outside:
        occlusion.shade_vertices(each, tree, reach=0.8, darkest=(0.55, 0.55, 0.62))
    anchors.build()
