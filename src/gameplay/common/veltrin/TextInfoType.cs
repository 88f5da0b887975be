namespace Veltrin;

/// <summary>The kinds of text that a showable may be asked for.</summary>
public enum TextInfoType
{
    id,
    name,
    title,
    description,
    amount,
    price,
    currency,
    bonus,
    damage,
}
