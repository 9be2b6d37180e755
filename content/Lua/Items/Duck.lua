-- Pays a bounty for the day's bug when the player leaves by the door.
local EffectBase = require("Lua/EffectBase")

local BOUNTY <const> = 40

local Duck = EffectBase.Extend({ name = "小黄鸭", desc = "每次发现不对劲并从大门离开，奖金 +40。" })

-- The door does not end a day whose orders have all failed, so the same bug can be resolved again and again.
function Duck:GameBugs_OnResolveSucceed()
    if self.paidToday then return end
    self.paidToday = true
    EffectBase.GrantCoins(BOUNTY)
end

function Duck:GameTime_OnDayStarted()
    self.paidToday = false
end

return Duck
