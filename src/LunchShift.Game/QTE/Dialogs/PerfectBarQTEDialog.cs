namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A bar of slots coloured by what a hit there is worth, with a light swinging along it.</summary>
public sealed class PerfectBarQTEDialog : SimQTEDialog<PerfectBarQTE>
{
    /// <summary>How much darker a slot is away from the pointer.</summary>
    const float Dimming = 0.25f;

    public required Template slotTemplate;
    public required SceneObject progressBar;
    public int slotsCount = 16;
    public required Button hitButton;

    /// <summary>The sound of a hit by how far it falls short of perfect, 0..1. The first range that holds it counts.</summary>
    public OrderedDictionary<(float Min, float Max), string> hitAudios = [];

    /// <summary>Marks the pointer's exact place, when the template has something to mark it with.</summary>
    public Slider? pointerSlider;

    readonly List<PerfectBarQTEDialogSlot> slots = [];

    public override void OnInitialized(object?[] parameters)
    {
        base.OnInitialized(parameters);
        var progressCurve = context.Appended.GetValue<Curve>("ProgressCurve");
        OfferHintKey(hitButton);
        for (var i = 0; i < slotsCount; i++)
        {
            var slot = slotTemplate.Instantiate(progressBar).Require<PerfectBarQTEDialogSlot>();
            slot.progress.Value = (progressCurve.Evaluate((float)i / slotsCount) + progressCurve.Evaluate((i + 1f) / slotsCount)) / 2;
            slots.Add(slot);
        }
    }

    protected override void OnPreUpdate()
    {
        var pointer = context.Appended.GetValue<float>("Pointer");
        pointerSlider?.Value = pointer;
        for (var i = 0; i < slots.Count; i++)
            slots[i].light.Value = 1 - Dimming * Scalar.Clamp01(MathF.Abs(i + 0.5f - pointer * slotsCount));
        HitWithReleasedKeys();
    }

    protected override void Hit(Key key)
    {
        currentStep.OnPlayerHit(key, out var counted, out var worth);
        if (!counted) return;
        var shortfall = 1 - worth;
        PlaySound(hitAudios.FirstOrDefault(audio => audio.Key.Min <= shortfall && shortfall <= audio.Key.Max).Value ?? HitSound);
    }
}
