"""Renders the pictures into content/: all of them, or the groups named after Blender's "--"."""
import sys
from importlib import import_module
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

GROUPS = ('portraits', 'icons', 'workroom', 'office', 'graduation', 'poster')

for group in sys.argv[sys.argv.index('--') + 1:] if '--' in sys.argv else GROUPS:
    if group not in GROUPS:
        raise ValueError(f"Unknown group '{group}': choose from {', '.join(GROUPS)}")
    import_module(f'pictures.{group}').build()
