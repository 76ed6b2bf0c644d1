namespace Triptych.Content;

/// <summary>The sizes of text, in screen units.</summary>
public static class TypeSize
{
    public const float Caption = 22;
    public const float Small = 28;
    public const float Body = 34;
    public const float Button = 40;
    public const float Heading = 48;
    public const float Title = 64;
    public const float Banner = 110;
}
