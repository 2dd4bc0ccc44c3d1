"""The content generator: every generated file under content/ comes from the tables of this package.

    python3 -m tools.content build    writes them all, in dependency order, in one process
    python3 -m tools.content check    fails, naming the file and first differing cell, when a committed file differs

core/ holds what the families share (enumerations, the sheet writer, the text type, Korean particles, Traditional
Chinese, the glossary); battle/, fighters/, progression/ and dungeon/ are the families, fixed.py the first string
sheet. See content/README.md."""
