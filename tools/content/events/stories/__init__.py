"""Every story of the event sheet, one source table per story, grouped by what they offer."""
from . import dealers, encounters, gifts, locked, pacts, strange, ventures

CHAINS = encounters.CHAINS + dealers.CHAINS + gifts.CHAINS + ventures.CHAINS + locked.CHAINS + strange.CHAINS + pacts.CHAINS
