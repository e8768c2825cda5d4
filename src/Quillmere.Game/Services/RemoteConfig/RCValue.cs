namespace Quillmere;

/// <summary>What the seven kinds share. Read <see cref="AppliedValue"/> at the moment of use.</summary>
public abstract class RCValue<T>(string key, T defaultValue) : RCValueBase(key)
{
    /// <summary>The default in force on every platform.</summary>
    public T DefaultValueAnd { get; private set; } = defaultValue;
    public T DefaultValueIOS { get; init; } = defaultValue;
    public T DefaultValue => DefaultValueAnd;
    public T AppliedValue { get; protected set; } = defaultValue;

    public void SetDefaultValue(T value) => DefaultValueAnd = value;

    public override string GetDefaultValueStrAnd() => ToText(DefaultValueAnd);

    public override string GetDefaultValueStrIOS() => ToText(DefaultValueIOS);

    public override string GetAppliedValueStr() => ToText(AppliedValue);

    protected virtual string ToText(T value) => TRParse.TextOf(value);
}
