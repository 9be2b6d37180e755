-- The instructor's welcome: a bonus once the kitchen has served its first few orders.
local EffectBase = require("Lua/EffectBase")

local ORDERS <const> = 5
local BONUS <const> = 50

local FirstOrders = EffectBase.Extend({ name = "开工红包", desc = "店里出满五单，奖金 +50。" })

function FirstOrders:OnActivate()
    self.served = 0
    self.progress = 0
end

function FirstOrders:GameOrders_OnOrderFinished()
    -- The task ends a frame after it completes, and another order may be paid before then.
    if self.served == ORDERS then return end

    self.served = self.served + 1
    self.progress = self.served / ORDERS
    if self.served == ORDERS then
        EffectBase.GrantCoins(BONUS)
        self.taskHost:Complete()
    end
end

return FirstOrders
