/*
 * Checks that a BindableValue calls its handler once with the initial value and then only when an
 * assignment changes it.
 */
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Tests.Architecture;

public class BindableValueTests
{
    [Fact]
    public void Value_NotifiesOnlyOnChange_AndUnregisterStops()
    {
        var value = new BindableValue<int>(1);
        var seen = new List<int>();
        var handle = value.RegisterWithInitValue(seen.Add);

        value.Value = 1;
        value.Value = 2;
        value.Value = 2;
        // Stores 5 silently, so 5 never shows up in the list.
        value.SetValueWithoutEvent(5);
        value.Value = 3;
        handle.UnRegister();
        value.Value = 4;

        Assert.Equal([1, 2, 3], seen);
        Assert.Equal(4, value.Value);
    }
}
