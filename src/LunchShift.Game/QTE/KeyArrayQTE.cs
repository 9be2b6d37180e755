using ZLinq;

namespace LunchShift.Game.QTE;

/// <summary>Press whichever key of a set is lit, several times over. Wrong keys cost nothing.</summary>
public sealed class KeyArrayQTE : ScriptableQTE
{
    public Key[] keys = [];
    public int hitCount = 5;

    /// <summary>Real seconds between a right press and the next key's lighting up.</summary>
    public float pressThreshold = 0.25f;

    Key nextKey, previousKey;
    int correctHitCount;

    public void OnPlayHit(Key key)
    {
        if (key != nextKey || key == Key.None) return;
        (nextKey, previousKey) = (Key.None, key);
        correctHitCount++;
        PickAfterPause().Forget(this);
    }

    protected override void OnStartStep(QTEContext context)
    {
        PickNextKey();
        context.Appended["Keys"] = keys;
        context.Appended["NextKey"] = nextKey;
    }

    protected override QTEResult? OnUpdateStep(float deltaTime)
    {
        Context.Appended["NextKey"] = nextKey;
        Context.Progress = hitCount > 0 ? (float)correctHitCount / hitCount : 1;
        return SucceedOnceFull();
    }

    async Job PickAfterPause()
    {
        await Wait.RealSeconds(pressThreshold, Run);
        PickNextKey();
    }

    void PickNextKey() => nextKey = keys.AsValueEnumerable().RandomPick(key => key == previousKey ? 0 : 1);
}
