namespace Veltrin.Utilities;

/// <summary>Something identified by a number.</summary>
public interface IHasIID
{
    int ID { get; }
}

/// <summary>Something identified by a string.</summary>
public interface IHasStringID
{
    string ID { get; }
}

/// <summary>Something with one name for code and another for people.</summary>
public interface IName
{
    string InvariantName { get; }

    string LocalizedName { get; }
}

/// <summary>Something that supplies a value to stand for it in formatted text.</summary>
public interface IToStringArgProvider
{
    object GetToStringArg();
}

/// <summary>Something that can check its own state.</summary>
public interface IValidable
{
    bool Validate();
}

/// <summary>Something that can be sped up or slowed down.</summary>
public interface IHasModifiableSpeed
{
    float SpeedModifier { get; set; }
}
