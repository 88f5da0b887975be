/*
 * Holds the authored data of a currency and hands it to screens. Economy finds these assets by ID
 * through its view data provider, and CurrencyPack uses them to build transactions and captions.
 * GetInfo picks one of the texts by a key, so that a caller can ask through IShowable without
 * knowing the type.
 */
namespace EconomySystem;

/// <summary>What the screens need to know about a currency.</summary>
public interface ICurrencyViewData : IShowable
{
    string ID { get; }

    string Code { get; }

    string Name { get; }

    string ShortName { get; }

    Sprite Icon { get; }
}

/// <summary>A currency: its id, its names and its icon.</summary>
public sealed class CurrencyAsset : ConfigAsset, ICurrencyViewData
{
    [Authored] private string _id = "";
    [Authored] private string _code = "";
    [Authored] private string _name = "";
    [Authored] private string _shortName = "";
    [Authored] private Sprite _icon = null!;

    public string ID => _id;

    public string Code => _code;

    public string Name => _name;

    public string ShortName => _shortName;

    public Sprite Icon => _icon;

    public Task<Sprite?> GetIcon() => Task.FromResult<Sprite?>(_icon);

    public string GetInfo(object? context = null)
    {
        // A context that isn't a string becomes null here and gives the name without a warning; an
        // unknown string gives the name with one.
        switch (context as string)
        {
            case null or "name":
                return _name;
            case "id":
                return _id;
            case "code":
                return _code;
            case "short_name":
                return _shortName;
            default:
                Log.Warning($"[CURRENCY_INFO]: Unsupported context {context}");
                return _name;
        }
    }
}
