-- Adds to the tip of every order served.
local EffectBase = require("Lua/EffectBase")

local EXTRA_TIP <const> = 5

local Headphones = EffectBase.Extend({ name = "旧耳机", desc = "每单小费 +5。" })

function Headphones:GameOrders_OnOrderFinished(orderID)
    CS.GameOrders.GetInstance():GetOrder(orderID).tip:AddAddictiveFrac(EXTRA_TIP)
end

return Headphones
