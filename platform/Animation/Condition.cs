namespace Kelmo.Platform;

/// <summary>What a transition waits for: tests on the animator's parameters, joined with <c>&amp;</c>.
/// Made by <see cref="Is"/>.</summary>
public sealed class Condition
{
    internal Condition(Test test) => Tests = [test];

    Condition(Test[] tests) => Tests = tests;

    internal Test[] Tests { get; }

    /// <summary>Both conditions at once.</summary>
    public static Condition operator &(Condition a, Condition b) => new([.. a.Tests, .. b.Tests]);

    internal enum Kind : byte
    {
        Triggered,
        True,
        False,
        Equal,
        NotEqual,
        Above,
        Below,
    }

    internal readonly record struct Test(string Parameter, Kind Kind, float Value)
    {
        /// <summary>The parameter type a test implies when the machine does not declare it.</summary>
        public ParameterKind Implied => Kind switch
        {
            Condition.Kind.Triggered => ParameterKind.Trigger,
            Condition.Kind.True or Condition.Kind.False => ParameterKind.Bool,
            Condition.Kind.Equal or Condition.Kind.NotEqual => ParameterKind.Int,
            _ => ParameterKind.Float,
        };
    }
}

/// <summary>Tests on animator parameters for <see cref="StateMachine.To"/> and <see cref="StateMachine.FromAny"/>.</summary>
public static class Is
{
    /// <summary>A trigger was set and not yet used; the transition that takes it clears it.</summary>
    public static Condition Triggered(string trigger) => new(new(trigger, Condition.Kind.Triggered, 0));

    /// <summary>A bool is true.</summary>
    public static Condition True(string parameter) => new(new(parameter, Condition.Kind.True, 0));

    /// <summary>A bool is false.</summary>
    public static Condition False(string parameter) => new(new(parameter, Condition.Kind.False, 0));

    /// <summary>An int equals a value.</summary>
    public static Condition Equal(string parameter, int value) => new(new(parameter, Condition.Kind.Equal, value));

    /// <summary>An int differs from a value.</summary>
    public static Condition NotEqual(string parameter, int value) => new(new(parameter, Condition.Kind.NotEqual, value));

    /// <summary>A number is greater than a value.</summary>
    public static Condition Above(string parameter, float value) => new(new(parameter, Condition.Kind.Above, value));

    /// <summary>A number is less than a value.</summary>
    public static Condition Below(string parameter, float value) => new(new(parameter, Condition.Kind.Below, value));
}

/// <summary>The type of an animator parameter.</summary>
public enum ParameterKind : byte
{
    /// <summary>True or false.</summary>
    Bool,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A number (speed multipliers).</summary>
    Float,

    /// <summary>Set once, cleared by the transition that takes it.</summary>
    Trigger,
}

/// <summary>How a layer above the first combines with what lies below.</summary>
public enum LayerBlend : byte
{
    /// <summary>Replaces what it keys, in proportion to the layer's weight.</summary>
    Override,

    /// <summary>Adds its change from each track's first key (a recoil on top of a walk).</summary>
    Additive,
}
