-- The base of every item and task script, and the effect of a table row that names no script.
-- An effect may define OnActivate, OnDeactivate, OnUpdate(dt) and a handler for any manager event,
-- named <Manager>_<Event>, such as GameOrders_OnOrderFinished.

local function class(definition, base)
    definition.__index = definition
    function definition.New()
        return setmetatable({}, definition)
    end
    return setmetatable(definition, base)
end

local EffectBase = class({ name = "无效果", desc = "" })

--- Makes an effect class of a table that holds its name and desc.
function EffectBase.Extend(definition)
    return class(definition, EffectBase)
end

--- Pays into the extra pot, which a restarted week leaves alone.
function EffectBase.GrantCoins(amount)
    local coins = CS.GameCoins.GetInstance()
    coins.ExtraCoins = coins.ExtraCoins + amount
end

return EffectBase
