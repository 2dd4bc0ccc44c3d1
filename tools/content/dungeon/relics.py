"""Relics: their values, the demon king a relic belongs to, how it is offered, and its two texts."""

from .common import sheet
from .relics_a import RELICS as A
from .relics_b import RELICS as B

HEADER = ["Key", "Grade", "Value01", "V1LV", "Value02", "V2LV", "Special", "Lock", "ShowDic", "Repeat", "Loop", "Event"]

RELICS = A + B


def write(relics, texts, out):
    sheet(out, "DataRelic", HEADER, [r.row() for r in relics])
    for r in relics:
        texts["RELIC"].append((r.key, r.name))
        texts["RLCDSC"].append((r.key, r.desc))
