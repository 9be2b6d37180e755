-- Refunds the penalty of every failed order.
local EffectBase = require("Lua/EffectBase")

local BackupStick = EffectBase.Extend({ name = "备份U盘", desc = "订单作废时扣掉的钱，全数退回。" })

function BackupStick:GameOrders_OnOrderFailed()
    self.penaltyDue = true
end

-- Refunds what was really taken: an empty till pays no penalty, and must not earn one back.
function BackupStick:GameCoins_OnCoinsChanged(change)
    local isPenalty = self.penaltyDue and change < 0
    self.penaltyDue = false
    if isPenalty then EffectBase.GrantCoins(-change) end
end

return BackupStick
