-- Lowers the rent while it is held.
local EffectBase = require("Lua/EffectBase")

local DISCOUNT <const> = 0.1

local Lamp = EffectBase.Extend({ name = "小台灯", desc = "房租 -10%。" })

function Lamp:OnActivate()
    self.rent = CS.GameRenting.GetInstance().FinalRent
    self.rent:AddMultiplicativeFrac(-DISCOUNT)
end

-- The kept copy shares its modifiers with the rent, and outlives the manager when the scene is unloaded.
-- Modifiers are summed and cannot be removed, so the opposite one undoes the discount.
function Lamp:OnDeactivate()
    self.rent:AddMultiplicativeFrac(DISCOUNT)
end

return Lamp
