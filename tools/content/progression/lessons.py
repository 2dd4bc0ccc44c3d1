"""Keyword lessons: the rebirth store item eUnitKeyword_<unit> teaches a unit one keyword more. The keyword follows
the unit: first what goes with the keywords it already has, then what goes with its element; LESSONS fixes a
unit's lesson by hand."""

# Keywords that go with a keyword a unit already has.
NEIGHBOURS = {
    "eFlame": ["eBerserker", "eRage"], "eIce": ["eGuardian", "eMystery"], "eLightning": ["eMagician", "eHunter"],
    "eVenom": ["eTrick", "eHunter"], "eShadow": ["eAssasin", "eTrick"], "eUndead": ["eGhost", "eGuardian"],
    "eGhost": ["eShadow", "eChaos"], "eBlood": ["eBerserker", "ePredator"], "eBeast": ["ePredator", "eHunter"],
    "ePredator": ["eBeast", "eBlood"], "eFly": ["eHunter", "eTrick"], "eGolem": ["eGuardian", "eVanguard"],
    "eSwordman": ["eVanguard", "eBerserker"], "eGuardian": ["eVanguard", "eBless"], "eVanguard": ["eGuardian", "eCommander"],
    "eBrawler": ["eRage", "eBerserker"], "eRage": ["eBerserker", "eBrawler"], "eBerserker": ["eRage", "eBlood"],
    "eHunter": ["ePredator", "eTrick"], "eAssasin": ["eShadow", "eTrick"], "eTrick": ["eAssasin", "eChaos"],
    "eMagician": ["eSocerer", "eMystery"], "eSocerer": ["eMagician", "eChaos"], "eHealer": ["eBless", "eNature"],
    "eBless": ["eHealer", "eGuardian"], "eCommander": ["eVanguard", "eBless"], "eElemental": ["eMagician", "eMystery"],
    "eNature": ["eHealer", "eVenom"], "eDeepsea": ["eIce", "eMystery"], "eMystery": ["eMagician", "eChaos"],
    "eChaos": ["eSocerer", "eTrick"], "eDemon": ["eChaos", "eFlame"], "eSlime": ["eVenom", "eDeepsea"],
}

# Keywords that go with an element, strongest fit first.
ELEMENT = {
    "eFire": ["eFlame", "eRage", "eBerserker", "eDemon", "eMagician", "eBrawler"],
    "eWater": ["eDeepsea", "eIce", "eHealer", "eSlime", "eMystery", "eGuardian"],
    "eNature": ["eNature", "eVenom", "eBeast", "eHunter", "eHealer", "eBrawler"],
    "eLight": ["eBless", "eLightning", "eHealer", "eGuardian", "eCommander", "eSwordman"],
    "eDark": ["eShadow", "eUndead", "eGhost", "eChaos", "eBlood", "eAssasin"],
}

# A lesson fixed by hand, by unit id.
LESSONS = {}


def lesson(unit, element, own, names):
    """The keyword unit is taught: the hand-set one, else the first fitting keyword it lacks."""
    if unit in LESSONS:
        return LESSONS[unit]
    first = [k for k in own if k not in ("eNone", "eFallen")]
    candidates = [n for k in first for n in NEIGHBOURS.get(k, [])] + ELEMENT.get(element, [])
    for k in candidates + list(names):
        if k in names and k not in own:
            return k
    raise ValueError(f"unit {unit} already has every keyword")
