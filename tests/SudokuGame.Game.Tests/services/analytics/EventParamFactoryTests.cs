/*
 * Checks how event parameters are pooled and printed. A factory hands a returned parameter out
 * again for a request of the same kind, oldest return first, and overwrites its name and value, so
 * a caller must not rely on one after pushing it back.
 */
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Services.Analytics;

public class EventParamFactoryTests
{
    [Fact]
    public void GetParam_ReusesReturnedParametersOfItsKindInTheOrderTheyCameBack()
    {
        var factory = new EventParamFactory();
        var a = factory.GetParam("a", 1);
        var b = factory.GetParam("b", 2);
        var text = factory.GetParam("t", "x");
        factory.PushParam(a);
        factory.PushParam(text);
        factory.PushParam(b);

        var first = factory.GetParam("c", 3);
        // No double has been returned, so this request must not take the string parameter waiting
        // between the two integers.
        var second = factory.GetParam("d", 4.0);
        var third = factory.GetParam("e", 5);

        Assert.Same(a, first);
        Assert.Equal(("c", 3, EventParamType.Int), (first.Name, first.IntValue, first.ParamType));
        Assert.NotSame(text, second);
        Assert.Same(b, third);
        // a left the pool at the first request and was not pushed again, so it cannot be handed
        // out twice.
        Assert.NotSame(a, factory.GetParam("f", 6));
    }

    [Theory]
    [InlineData(EventParamType.Int, "[n:5]")]
    [InlineData(EventParamType.String, "[n:Easy]")]
    [InlineData(EventParamType.Double, "[n:1.5]")]
    public void ToString_ShowsNameAndValue(EventParamType kind, string expected)
    {
        var param = kind switch
        {
            EventParamType.Int => new EventParam("n", 5),
            EventParamType.String => new EventParam("n", "Easy"),
            _ => new EventParam("n", 1.5),
        };
        Assert.Equal(expected, param.ToString());
    }
}
