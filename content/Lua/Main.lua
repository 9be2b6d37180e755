-- Runs once as the game scene starts. Items and tasks are loaded when their table rows name them;
-- their common base is loaded here, so that a fault in it shows at once and not in the middle of the week.
require("Lua/EffectBase")
