"""Shared pieces of the dungeon family: buff and power markers in its texts, and its sheet cells."""
import re

from ..core.tsv import flag as flag_cell, number

MODULE = "tools.content.dungeon"

# Markers of the templates: <B:eBurn> is the buff's token, <P:eWhip> the power's. The tokens come from the battle
# family in memory; a particle after a marker is chosen with the token by the core's Korean rule.
MARK = re.compile(r"<([BP]):(e[A-Za-z0-9]+)>")


def resolve(text, ctx):
    """A text with its markers replaced by the tokens of the buffs and powers they name."""
    def one(lang, value):
        def token(m):
            table = ctx.buff_tokens if m.group(1) == "B" else ctx.power_tokens
            if m.group(2) not in table:
                raise ValueError(f"a dungeon text names {m.group(2)}, which no {'buff' if m.group(1) == 'B' else 'power'} has")
            return table[m.group(2)]
        return MARK.sub(token, value)
    return text.map(one)


def sheet(out, name, header, rows):
    out.sheet(name, header, rows, MODULE)


num, flag = number, flag_cell
