/*
 * Sets up the kitchen that the order, station and crowd tests share, and gives them short ways to
 * dispatch, interact and hire. The constructor runs before that of a derived class, so a test
 * starts with the cooks disabled and 100 coins, and enables or hires those it needs.
 */
using TemplatesDatabase;

namespace LunchShift.Game.Tests.Kitchen;

/// <summary>A clean day with an empty table, idle cooks, no day rules, and one dish of the test's own that needs steps 2 and 4.</summary>
public abstract class KitchenTest : GameTest
{
    protected const int Price = 15;

    protected KitchenTest()
    {
        BeginCleanDay();
        SwitchOff<NoneBugDayBooster>();
        SwitchOff<OrdersDispatchBooster>();
        OrderBook.ClearOrders();
        Cooks.ForEach(cook => cook.Disable());
        (Manager.orderFailedReduceRate, Manager.initialTip, Purse.Coins) = (0.5f, 2, 100);

        // Cells left blank mean the dish skips that step; step 2 counts although its IsWork2 is 0.
        // Each step takes 2 s and costs a cook 5 strength.
        var row = Table.Read(new TextAsset("test", $"""
            OrderID,DishesID,DishesName,Money,IsWork1,Time1,Tire1,IsWork2,Time2,Tire2,IsWork3,Time3,Tire3,IsWork4,Time4,Tire4
            cold,cold,拍黄瓜,{Price},,,,0,2,5,,,,1,2,5
            """))[0];
        GameCuisines.GetInstance()!.cuisineInfos.Add(new CuisineInfo(row));
        OrderBook.OrderInfos.Add(new OrderInfo(row));
    }

    protected static List<AutoStaff> Cooks => [.. Crew.staffs.OfType<AutoStaff>()];
    protected static ManualStaff Player => Crew.Player;

    protected static Order Dispatch() => OrderBook.DispatchOrder("cold", new ValuesDictionary());

    protected static void Use<T>(Component thing) where T : class, IInteractableObject => thing.SceneObject.Require<T>().Interacted(Player);

    /// <summary>Hires a cook who may do step 2 alone.</summary>
    protected static AutoStaff HireChopper(int strength = 50)
    {
        // Recover is 0, so a cook who comes to work the next day has the strength of the day
        // before.
        var row = Table.Read(new TextAsset("test", $"""
            WorkerID,WorkerName,HasWork1,HasWork2,HasWork3,HasWork4,TireMaxNum,Recover
            chopper,切菜的,,1,,,{strength},0
            """))[0];
        Crew.staffInfos.Add(new StaffInfo(row));
        return (AutoStaff)Crew.Employ("chopper", new ValuesDictionary());
    }
}
