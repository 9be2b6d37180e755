using System.Reflection;
using LunchShift.Game.Scripting;
using NLua;
using NLua.Exceptions;

namespace LunchShift.Game.Effects;

/// <summary>One instance of an item's or a task's script, which hears the frames and the managers' events while it is active.</summary>
public class Effect : IDisposable
{
    readonly List<BaseLuaEventWrapper> registeredEvents = [];
    readonly LuaFunction? OnActivate, OnDeactivate, OnUpdate;
    readonly string effectName;
    string? lastFailure;
    bool isUpdateStopped;

    /// <summary>The script's own instance, the <c>self</c> of its functions.</summary>
    public LuaTable? effectLua;

    /// <exception cref="LuaScriptException">
    /// A hook could not be read; those read already are let go of, and the table is left to the caller.
    /// </exception>
    public Effect(Entity register, string effectName, LuaTable? effectLua)
    {
        (Register, this.effectName, this.effectLua) = (register, effectName, effectLua);
        try
        {
            OnActivate = Hook(nameof(OnActivate));
            OnDeactivate = Hook(nameof(OnDeactivate));
            OnUpdate = Hook(nameof(OnUpdate));
        }
        catch
        {
            OnActivate?.Dispose();
            OnDeactivate?.Dispose();
            throw;
        }
    }

    public Entity Register { get; }
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Does not deactivate: owners go through <see cref="GameEffects.Unregister"/>.</summary>
    public virtual void Dispose()
    {
        OnActivate?.Dispose();
        OnDeactivate?.Dispose();
        OnUpdate?.Dispose();
        effectLua?.Dispose();
        effectLua = null;
        IsDestroyed = true;
    }

    /// <exception cref="LuaScriptException">The script failed, and the effect stays inactive.</exception>
    public virtual void Activate()
    {
        if (IsDestroyed) return;
        OnActivate?.Run(effectLua);
        IsActive = true;
        try
        {
            RegisterEvents();
        }
        catch (LuaException)
        {
            Deactivate();
            throw;
        }
    }

    public virtual void Update(float dt)
    {
        if (!IsActive || IsDestroyed || OnUpdate is null || isUpdateStopped) return;

        // Stopped once, it would hold every frame up as long again: the game would crawl while the item is held.
        if (CallAndLog(OnUpdate, effectLua, dt) is not { IsRunaway: true } failure) return;
        isUpdateStopped = true;
        Log.Warning($"{effectName}: its OnUpdate {failure.Reason}, and is not called again.");
    }

    public virtual void Deactivate()
    {
        if (!IsActive || IsDestroyed) return;
        if (OnDeactivate is not null) CallAndLog(OnDeactivate, effectLua);
        IsActive = false;
        UnRegisterEvents();
    }

    public override string ToString() => effectName;

    /// <summary>A field that holds anything but a function is no hook, and what was read of it is let go of at once.</summary>
    LuaFunction? Hook(string name)
    {
        var value = effectLua?.Read(name);
        if (value is LuaFunction function) return function;
        (value as LuaBase)?.Dispose();
        return null;
    }

    void RegisterEvents()
    {
        foreach (var info in GameEffects.GetInstance()!.gameEvents)
        {
            if (info.Event is null || !GameLua.IsLuaCompatible(info.GenericArguments)) continue;
            if (Wrap(info) is not { IsActive: true } wrapper) continue;
            registeredEvents.Add(wrapper);
            wrapper.IsEnabled = true;
        }
    }

    /// <summary>An event's argument types are known only at run time, so the overload for them is found by reflection.</summary>
    BaseLuaEventWrapper? Wrap(ManagerEventInfo info)
    {
        var types = info.GenericArguments;
        var method = typeof(GameLua).GetMethods()
            .First(method => method.Name == nameof(GameLua.RegisterLuaEvent) && method.GetGenericArguments().Length == types.Length);
        if (types.Length > 0) method = method.MakeGenericMethod(types);
        object?[] arguments = [effectLua, info.EventName, info.Event];
        return (BaseLuaEventWrapper?)method.Invoke(GameLua.GetInstance(), BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    void UnRegisterEvents()
    {
        foreach (var wrapper in registeredEvents) wrapper.Unregister();
    }

    /// <summary>One script's error stops no other. The same error frame after frame is logged once.</summary>
    /// <returns>The failure, if the script failed.</returns>
    ScriptFailure? CallAndLog(LuaFunction function, params object?[] arguments)
    {
        try
        {
            function.Run(arguments);
            return null;
        }
        catch (LuaException failure)
        {
            if (failure.Message != lastFailure) Log.Failure(failure, this);
            lastFailure = failure.Message;
            return failure as ScriptFailure;
        }
    }
}
