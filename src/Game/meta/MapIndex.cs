using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The map picker: the picture (and name) of the chosen arena. Its own arrows cycle the first
/// 31 entries; the manager's map buttons reach arena 31 too, so the picture list holds every
/// arena and the picker keeps up with the manager whatever changed it.
/// </summary>
public sealed class MapIndex : Component
{
    /// <summary>Entries <see cref="Next"/> and <see cref="previous"/> cycle (0 to 30).</summary>
    public const int PickerEntries = 31;

    public Image? _mapImage;
    /// <summary>A picture per arena number.</summary>
    public Sprite?[] _listMap = Array.Empty<Sprite?>();
    public Text? _mapName;
    public string[] _mapNames = Array.Empty<string>();
    public int _idMap;

    private Action<int> _onSelect = null!;
    private MenuClick? _subscribed;

    protected override void Awake() => _onSelect = OnSelectMap;

    protected override void Start()
    {
        var manager = GameManager.For(Runtime);
        _idMap = manager?.map ?? _idMap;
        Show();
        manager?.OnSelectMap(_idMap);
        _subscribed = MenuClick.instance;
        if (_subscribed != null) _subscribed.onSelectMap += _onSelect;
    }

    protected override void Update()
    {
        if (GameManager.For(Runtime) is { } manager && manager.map != _idMap) OnSelectMap(manager.map);
    }

    protected override void OnDestroy()
    {
        if (_subscribed != null) _subscribed.onSelectMap -= _onSelect;
    }

    public void Next() => Choose(_idMap >= PickerEntries - 1 ? 0 : _idMap + 1);

    public void previous() => Choose(_idMap <= 0 ? PickerEntries - 1 : _idMap - 1);

    /// <summary>A map choice made elsewhere: the picker takes the manager's map, whatever the index says.</summary>
    public void OnSelectMap(int index)
    {
        var manager = GameManager.For(Runtime);
        if (manager == null) return;
        _idMap = manager.map;
        Show();
        manager.OnSelectMap(_idMap);
    }

    private void Choose(int id)
    {
        _idMap = id;
        Show();
        GameManager.For(Runtime)?.OnSelectMap(_idMap);
    }

    private void Show()
    {
        bool known = (uint)_idMap < (uint)_listMap.Length;
        if (!known) Log.Warning($"{this}: no picture for arena {_idMap}");
        if (_mapImage != null && known) _mapImage.Sprite = _listMap[_idMap];
        if (_mapName != null) _mapName.Value = (uint)_idMap < (uint)_mapNames.Length ? _mapNames[_idMap] : "";
    }
}
