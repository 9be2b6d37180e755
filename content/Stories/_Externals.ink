// What a story may ask of the game. Call these before the first line: a skipped story never runs the rest.

EXTERNAL BackpackActivate(id)
EXTERNAL BackpackDeactivate(id)
EXTERNAL BackpackActivateOnce(id)
EXTERNAL BackpackDeactivateOnce(id)
EXTERNAL TaskActivate(id)
EXTERNAL TaskDeactivate(id)
EXTERNAL BugActivate(id)
EXTERNAL BugDeactivate(id)
