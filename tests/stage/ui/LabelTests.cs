/*
 * Checks that a label writes a number out again only when the number, its format or the label's
 * text has changed.
 */
namespace Triptych.Tests;

public sealed class LabelTests
{
    [Fact]
    public void ANumberIsWrittenOutOnlyWhenItChangesAndNotOverOtherText()
    {
        var label = new Label();
        label.ShowNumber(1250);
        var first = label.Text;
        label.ShowNumber(1250);
        // Compares references, so an equal string formatted anew would fail.
        Assert.Same(first, label.Text);
        Assert.Equal("1250", first);

        label.ShowNumber(2.5f, "F1");
        Assert.Equal("2.5", label.Text);
        label.ShowNumber(2.5f, "F2");
        Assert.Equal("2.50", label.Text);

        // Text set in between is replaced by the same number shown again.
        label.Text = "—";
        label.ShowNumber(2.5f, "F2");
        Assert.Equal("2.50", label.Text);
    }
}
