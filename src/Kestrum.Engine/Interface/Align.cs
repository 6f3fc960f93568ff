namespace Kestrum.Engine.Interface;

/// <summary>Where something goes in room that it does not fill. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
