/*
 * Checks the target day after each day switch while active, and employs the cook the first time it
 * is 3. Deactivate leaves the invoked flag set, so reaching day 3 again hires nobody.
 */
using TemplatesDatabase;

namespace LunchShift.Game.Booster;

/// <summary>Hires the extra cook when day 3 begins, once per game.</summary>
public sealed class AddStaffBooster : Component, IBooster
{
    const int HiringDay = 3;
    const string HiredCook = "60014";

    bool invoked;

    public void Activate() => GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(Check);

    public void Deactivate() => GameTime.GetInstance()?.OnDaySwitchEnd.RemoveListener(Check);

    void Check()
    {
        if (invoked || GameTime.GetInstance()!.TargetDay != HiringDay) return;
        invoked = true;
        GameStaffs.GetInstance()!.Employ(HiredCook, new ValuesDictionary());
    }
}
