/*
 * Builds the tiles of a wardrobe half from its entries and tracks which one is selected. Build
 * comes first and discards the earlier blocks along with the selection; SelectFirst, Refresh and
 * Open then work on the list of tile and entry pairs that Fill has gathered. A click and
 * SelectFirst both end in Select, which reports the id through the callback.
 */
namespace UI;

/// <summary>The tiles of one half of the wardrobe, in blocks of equal size, with one of them selected.</summary>
internal sealed class WardrobeGrid(Widget container, Action<string> selected)
{
    private readonly List<Widget> _blocks = [];
    private readonly List<(EquipmentView Tile, WardrobeEntry Entry)> _tiles = [];

    private EquipmentView? _selectedTile;

    public bool IsSelectionLocked => _selectedTile is { IsLocked: true };

    public void Build(
        IEnumerable<WardrobeEntry> entries,
        Widget blockTemplate,
        int capacity,
        EquipmentView tileTemplate,
        ItemIconsConfig icons)
    {
        _blocks.ForEach(block => block.SceneObject.Destroy());
        _blocks.Clear();
        _tiles.Clear();
        _selectedTile = null;

        foreach (var blockEntries in entries.Chunk(capacity))
        {
            var block = blockTemplate.Instantiate(container.Transform);
            _blocks.Add(block);
            // Runs to the capacity, not to the number of entries, to pad the last block: 7 entries
            // at a capacity of 3 give three blocks, the last with one filled tile and two blank
            // ones that have no click handler and are not in _tiles.
            for (var i = 0; i < capacity; i++)
            {
                var tile = tileTemplate.Instantiate(block.Transform);
                if (i < blockEntries.Length)
                    Fill(tile, blockEntries[i], icons);
            }
        }
    }

    public void SelectFirst()
    {
        if (_tiles.Count > 0)
            Select(_tiles[0].Tile);
    }

    /// <summary>Takes in what was unlocked elsewhere. An open tile never locks again.</summary>
    public void Refresh()
    {
        foreach (var (tile, entry) in _tiles)
            tile.IsLocked &= entry.IsLocked;
    }

    /// <summary>
    /// For an unknown id Find returns a default pair whose Tile is null, so nothing happens. Only
    /// the tile changes here; the entry is not unlocked.
    /// </summary>
    public void Open(string id) => _tiles.Find(pair => pair.Entry.Id == id).Tile?.BecomeOpened();

    private void Fill(EquipmentView tile, WardrobeEntry entry, ItemIconsConfig icons)
    {
        if (entry.IsLocked)
            tile.AssignPrice(entry.Price);

        tile.Assing(entry.Id, entry.Look, entry.IsLocked, icons);
        tile.SceneObject.Name = entry.Id;
        tile.Clicked += Select;
        _tiles.Add((tile, entry));
    }

    private void Select(EquipmentView tile)
    {
        // Deselecting comes first, so a click on the tile already selected leaves it selected and
        // reports it again.
        _selectedTile?.Deselect();
        _selectedTile = tile;
        tile.Select();
        selected(tile.Id);
    }
}
