using Vellomir.Desktop;

namespace Vellomir.Tests.Desktop;

public class CaretTests
{
    [Theory]
    [InlineData("zhang", 2, 2)]
    [InlineData("张三", 1, 1)]
    [InlineData("𠀀张", 1, 2)]
    [InlineData("𠀀张", 2, 3)]
    [InlineData("张三", 9, 2)]
    [InlineData("张三", -1, 2)]
    [InlineData("", 0, 0)]
    public void The_input_methods_caret_counts_characters_not_halves(
        string text,
        int characters,
        int expected
    ) => Assert.Equal(expected, Input.CaretIndex(text, characters));
}
