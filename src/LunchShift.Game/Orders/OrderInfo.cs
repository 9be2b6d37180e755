namespace LunchShift.Game.Orders;

/// <summary>A row of the order table. Several may ask for the same dish.</summary>
public sealed class OrderInfo(TableRow row)
{
    public readonly string? ID = row.Text("OrderID");
    public readonly string? CuisineID = row.Text("DishesID");

    public CuisineInfo CuisineInfo => GameCuisines.GetCuisineInfo(CuisineID);

    public override string ToString() => $"OrderInfo(ID={ID}, CuisineID={CuisineID})";
}
