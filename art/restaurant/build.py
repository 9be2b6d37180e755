"""Builds the restaurant, the dark scene, the glitches' props and the skies. Run through art/build.sh."""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

from kit import files
from restaurant import bluescreen, broken, dark, glitches, prints, room, skies, tiles

tiles.paint()
prints.paint()
skies.build()
bluescreen.build()
glitches.build()
dark.build()
files.export("Models/DarkScene.glb")
room.build()
files.export("Models/Restaurant.glb")
broken.render()
