/*
 * Gives each kind of control a pair of functions, one to show a value and one to take an edit, and
 * hands them to the shared Bind. An edit sets the property, which publishes the change and so
 * calls show on the same control. That circle ends because a ReactiveProperty by default does not
 * publish a value equal to its present one, and some of the show functions also compare first or
 * set the control quietly.
 */
using System.Globalization;
using R3;

namespace LunchShift.Game.Dialogs;

/// <summary>Ties a control and a reactive value together, both ways, until the result is disposed.</summary>
public static class UIExtensions
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static IDisposable BindStringBidirectional(this TextField field, ReactiveProperty<string> property) =>
        Bind(field, property, show: text => field.Value = text, edit: text => property.Value = text);

    public static IDisposable BindBoolBidirectional(this Toggle toggle, ReactiveProperty<bool> property)
    {
        // Done before Bind, so that the first Show, which comes on subscribing, finds the toggle
        // already equal and leaves it alone.
        toggle.SetQuietly(property.Value);
        return Bind(toggle, property, show: Show, edit: isOn => property.Value = isOn);

        void Show(bool isOn)
        {
            if (toggle.Value != isOn) toggle.Value = isOn;
        }
    }

    public static IDisposable BindNumericBidirectional<T>(this TextField field, ReactiveProperty<T> property) where T : IConvertible
    {
        var needed = IsFloatLike<T>() ? ContentType.DecimalNumber : ContentType.IntegerNumber;
        if (field.ContentType != needed)
        {
            throw new InvalidOperationException(
                $"Binding {typeof(T).Name} requires InputField.contentType = {needed}, but current is {field.ContentType}");
        }

        return Bind(field, property, Show, Edit);

        void Show(T number) => field.Value = number.ToString(Invariant);

        void Edit(string text)
        {
            // An emptied field is left empty while the player types, and the property keeps its
            // last number.
            if (text == "") return;
            try
            {
                // Whole numbers are parsed as long and then narrowed with a range check: "300" for
                // a byte property parses, but overflows in To and is discarded below.
                property.Value = IsFloatLike<T>() ? To<T>(double.Parse(text, Invariant)) : To<T>(long.Parse(text, Invariant));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
            {
                Log.Warning($"Invalid input \"{text}\" discarded");
                // The property has not changed and so publishes nothing; the old number must be
                // put back by hand.
                Show(property.Value);
            }
        }
    }

    public static IDisposable BindNumericBidirectional<T>(this Slider slider, ReactiveProperty<T> property) where T : IConvertible
    {
        slider.WholeNumbers = !IsFloatLike<T>();
        return Bind(slider, property, Show, Edit);

        // Convert.ToInt32 rounds to the nearest whole number, where a cast would cut off: 2.9999
        // gives 3, not 2.
        void Edit(float value) => property.Value = IsFloatLike<T>() ? To<T>(value) : To<T>(Convert.ToInt32(value));

        void Show(T number)
        {
            if (!Scalar.Approximately(slider.Value, number.ToSingle(Invariant))) slider.SetQuietly(number.ToSingle(Invariant));
        }
    }

    public static IDisposable BindEnumBidirectional<T>(this Dropdown dropdown, ReactiveProperty<T> property) where T : struct, Enum
    {
        // Sorted by numeric value, so a member of -1 comes first. Options, Show and Edit share
        // this array, which makes a dropdown index an index into it.
        T[] values = [.. Enum.GetValues<T>().Order()];
        dropdown.Options = Array.ConvertAll(values, value => value.ToString());
        return Bind(dropdown, property, show: value => dropdown.SetQuietly(Array.IndexOf(values, value)), Edit);

        void Edit(int index)
        {
            if (index >= 0 && index < values.Length) property.Value = values[index];
        }
    }

    /// <summary>
    /// For callers that know the property only as an object, as EnumDescriptor does. It finds the
    /// enum type at run time and calls the generic overload through reflection.
    /// </summary>
    public static IDisposable BindEnumBidirectional(this Dropdown dropdown, object? property)
    {
        ArgumentNullException.ThrowIfNull(property);
        var type = ValueTypeOf(property) ?? throw new ArgumentException("property 必须是 ReactiveProperty<T>");
        if (!type.IsEnum) throw new ArgumentException("ReactiveProperty<T> 的 T 必须是 enum");
        // Single throws if there is more than one match, so a second public generic overload of
        // this name would break the lookup.
        var bind = typeof(UIExtensions).GetMethods()
            .Single(method => method is { Name: nameof(BindEnumBidirectional), IsGenericMethod: true });
        return (IDisposable)bind.MakeGenericMethod(type).Invoke(null, [dropdown, property])!;
    }

    /// <summary>The type that a reactive value holds; nothing for any other object.</summary>
    internal static Type? ValueTypeOf(object property) => Utils.IsSubclassOfGeneric(property.GetType(), typeof(ReactiveProperty<>))
        ? property.GetType().GetProperty(nameof(ReactiveProperty<>.Value))!.PropertyType
        : null;

    /// <summary>The present value is shown before the control is listened to, so that binding writes nothing back.</summary>
    static IDisposable Bind<TShown, T>(ValueControl<TShown> control, ReactiveProperty<T> property, Action<T> show, Action<TShown> edit)
    {
        // Subscribing calls show at once with the present value.
        var showing = property.Subscribe(show);
        control.OnValueChanged.AddListener(edit);
        // Disposing ends both directions. RemoveListener gets the same delegate that was added, so
        // other listeners on the control stay.
        return Disposable.Combine(showing, Disposable.Create(() => control.OnValueChanged.RemoveListener(edit)));
    }

    static bool IsFloatLike<T>() => Type.GetTypeCode(typeof(T)) is TypeCode.Single or TypeCode.Double or TypeCode.Decimal;

    static T To<T>(IConvertible number) => (T)number.ToType(typeof(T), Invariant);
}
