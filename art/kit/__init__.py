"""Tools shared by the Blender scripts. A build.py puts art/ on sys.path, then imports from here."""
from pathlib import Path

CONTENT = Path(__file__).resolve().parents[2] / "content"
