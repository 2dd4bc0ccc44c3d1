"""The shape of a story as its source table writes it.

A story is one or more chains. A chain is a start event and the events that follow it; each event has a text and
up to three choices; each choice a title, its commands ("eName,value", ",0" for the commands that take none), the
conditions that enable it and up to two follow-ups (the first taken on success or when nothing was decided, the
second when a command reports failure). Only a start carries the flags and conditions the event draw reads."""
from ..core.text import Text

# The title of a choice that ends the chain and asks nothing; one text for every story.
LEAVE = "Leave"


class Choice:
    __slots__ = ("title", "title_text", "commands", "terms", "then")

    def __init__(self, title, title_text, commands=(), terms=(), then=()):
        self.title, self.title_text = title, title_text
        self.commands, self.terms, self.then = list(commands), list(terms), list(then)


class Event:
    __slots__ = ("key", "text", "choices")

    def __init__(self, key, text, choices):
        if not 1 <= len(choices) <= 3:
            raise ValueError(f"event {key} has {len(choices)} choices; an event has one to three")
        self.key, self.text, self.choices = key, text, choices


class Chain:
    """One start and its follow-ups, with what the draw reads of the start."""
    __slots__ = ("name", "sprite", "repeat", "terms", "events", "trade")

    def __init__(self, name, sprite, events, repeat=True, terms=(), trade=""):
        self.name, self.sprite, self.events = name, sprite, events
        self.repeat, self.terms, self.trade = repeat, list(terms), trade

    @property
    def start(self):
        return self.events[0].key


def choice(title, text, commands=(), terms=(), then=()):
    """A choice with its own title, "<event key>_<n>"."""
    if not isinstance(text, Text):
        raise ValueError(f"choice {title} needs its title text")
    return Choice(title, text, commands, terms, then)


def leave(commands=(), terms=(), then=()):
    """A choice under the shared title that walks away."""
    return Choice(LEAVE, None, commands, terms, then)


def T(en, ko, ja, cn):
    return Text(en=en, ko=ko, ja=ja, cn=cn)
