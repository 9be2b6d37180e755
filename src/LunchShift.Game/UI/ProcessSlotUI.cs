namespace LunchShift.Game.UI;

/// <summary>One step on an order's ticket: lit while it lies ahead, and marked when it is the next.</summary>
public sealed class ProcessSlotUI : Component
{
    public required Image icon;
    public required SceneObject knot;

    /// <summary>Names the step, or says that the dish does without it.</summary>
    public Label? nameText;

    Order? order;
    int step;
    Sprite? normalSprite, litSprite;

    public void Setup(Order order, int step)
    {
        (this.order, this.step) = (order, step);
        (normalSprite, litSprite) = (GameCuisines.GetProcessSprite(step), GameCuisines.GetProcessSpriteLit(step));
        nameText?.Text = order.OrderInfo.CuisineInfo.Process(step).IsNeeded ? GameCuisines.GetProcessName(step) : "免";
        Update();
    }

    protected override void Update()
    {
        if (!order.IsAlive()) return;
        var next = order.GetNextProcessStep();
        knot.Active = next == step;
        icon.Sprite = next > 0 && step >= next ? litSprite : normalSprite;
    }
}
