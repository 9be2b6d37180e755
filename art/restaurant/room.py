"""Puts the restaurant together and shades it."""
from kit import files

from . import anchors, baking, plan, props, shell, stations, street
from .nodes import meshes


def build():
    files.clear_scene()
    frame = shell.build()
    baking.bake(meshes(frame, stations.build(), props.build()), plan.inside, plan.pressed)
    shell.glazing(frame)
    street.build()
    anchors.build()
