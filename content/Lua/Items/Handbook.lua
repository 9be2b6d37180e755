-- The handbook is only there to be read.
local EffectBase = require("Lua/EffectBase")

return EffectBase.Extend({ name = "员工手册", desc = "本店只有一条规矩。" })
