-- Raises the price of every order served.
local EffectBase = require("Lua/EffectBase")

local MARKUP <const> = 0.15

local Mannequin = EffectBase.Extend({ name = "木头人偶", desc = "每单菜价 +15%。" })

-- Marked up as it is paid, so that orders already on the table gain and failed ones cost no more.
function Mannequin:GameOrders_OnOrderFinished(orderID)
    CS.GameOrders.GetInstance():GetOrder(orderID).price:AddMultiplicativeFrac(MARKUP)
end

return Mannequin
