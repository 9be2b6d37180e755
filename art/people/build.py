"""Writes the people, the dish, the player's arm and the keepsakes to content/Models."""
import sys
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1]))

from people import models
from people.cast import CAST
from people.keepsakes import KEEPSAKES

for person in CAST.values():
    models.write_person(person)
for item, draw in KEEPSAKES.items():
    models.write_keepsake(item, draw)
models.write_dish()
models.write_arm()
