/*
 * Setup keeps the order and fills in the dish's name and step slots, while Update asks the order
 * for its next step every frame. Without a living order, both leave the ticket as it was.
 */
namespace LunchShift.Game.UI;

/// <summary>An order's ticket: the dish and its steps, tinted by the step that comes next.</summary>
public sealed class OrderInfoUI : Component
{
    static readonly Color Half = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required Image background;
    public required Label cuisineNameText;
    public Dictionary<int, ProcessSlotUI> processStepUIs = [];

    Order? order;

    public void Setup(Order? order) => UpdateUI(this.order = order);

    public void UpdateUI(Order? order)
    {
        if (!order.IsAlive()) return;
        cuisineNameText.Text = order.OrderInfo.CuisineInfo.Name ?? "";
        foreach (var (step, slot) in processStepUIs) slot.Setup(order, step);
    }

    protected override void Update()
    {
        if (!order.IsAlive()) return;
        // Multiplying by Half darkens the step's colour, so (1, 0.6, 0.2) becomes (0.5, 0.3, 0.1)
        // at alpha 0.5. With no step ahead, plain grey is used.
        background.Color = order.GetNextProcessStep() is > 0 and var next ? GameCuisines.GetProcessColor(next).WithAlpha(1) * Half : Half;
    }
}
