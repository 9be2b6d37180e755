"""Who is who: each person's build and colouring."""
from dataclasses import dataclass

from mathutils import Vector

from .form import Z


@dataclass(frozen=True)
class Person:
    key: str
    skin: str
    hair: str
    iris: str
    hip: float
    shoulder: float
    girth: tuple
    """Half widths at the hips, the belly and the chest."""
    limb: float
    skull: tuple
    cheeks: float
    eye: tuple
    """Half width, half height, and how far the lid hangs."""
    nose: float = .017
    brow: float = .006
    stoop: float = 0
    bounce: float = 1

    @property
    def head(self):
        return Vector((0, -.008, self.shoulder + .06 + self.skull[2]))

    def arm(self, side):
        """Shoulder, elbow and wrist in the rest pose. Side is 1 for the person's left, which is +X."""
        shoulder = Vector((side * (self.girth[2] - .012), 0, self.shoulder - .024 - self.limb * .85))
        half = Vector((side * .707, 0, -.707)) * (self.shoulder * .13 + .06)
        return shoulder, shoulder + half, shoulder + half * 2

    def leg(self, side):
        """Hip, knee and ankle in the rest pose."""
        ankle = Vector((side * self.girth[0] * .5, 0, .09))
        hip = Vector((ankle.x, 0, self.hip))
        return hip, (hip + ankle) / 2, ankle

    def spine(self, fraction):
        return Z * (self.hip + (self.shoulder - self.hip) * fraction)


INSTRUCTOR = Person('Instructor', 'EDB48C', 'C9C6C2', '4A3526', .64, 1.15, (.215, .25, .215), .064, (.205, .185, .19), .14,
                    (.029, .029, .22), nose=.031, brow=.014, stoop=-2, bounce=.7)
LAN = Person('Lan', 'FAC9A6', '4A2A20', 'A85A26', .70, 1.14, (.155, .128, .142), .047, (.198, .18, .185), .11,
             (.038, .043, 0), nose=.013, brow=.005, bounce=1.35)
PENG = Person('Peng', 'F2BC94', '2B2628', '5A3E2A', .72, 1.29, (.235, .27, .235), .069, (.214, .19, .195), .13,
              (.031, .033, .3), nose=.021, brow=.009, bounce=.75)
KE = Person('Ke', 'F9CFB2', '2E3046', '4D7088', .81, 1.31, (.143, .132, .155), .047, (.184, .176, .19), .07,
            (.035, .039, .14), nose=.015, stoop=4)
SELF = Person('Self', 'F6C6A4', '3A2F30', '7A5238', .73, 1.22, (.17, .172, .176), .052, (.194, .18, .188), .1,
              (.036, .038, .24), nose=.015, stoop=3, bounce=.9)
CAST = {person.key: person for person in (INSTRUCTOR, LAN, PENG, KE, SELF)}
