namespace Brenvik;

/// <summary>One line of a draw table: a type and its relative chance. A line without a type is ignored everywhere.</summary>
public interface ITimedJobWeight<out TType>
    where TType : TimedJobTypeSO
{
    TType? Type { get; }

    float Weight { get; }
}
