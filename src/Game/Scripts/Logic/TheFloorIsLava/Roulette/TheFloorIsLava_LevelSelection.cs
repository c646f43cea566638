namespace Game;

/// <summary>The level roulette: a strip of cards that rolls left and stops with the three offered levels around its centre.</summary>
public sealed class TheFloorIsLava_LevelSelection : Component
{
    internal Transform _root = null!;
    internal GameObject _itemPrefab = null!;
    internal float _itemWidth;
    internal float _itemSpacing;
    internal Vector2 _itemScaleRange;

    /// <summary>From the left end of the strip to the right, how far up its scale range a card is.</summary>
    internal Curve _itemAnimationCurve = null!;

    /// <summary>The number, counted from 0, of the card that ends in the centre.</summary>
    internal int _shuffleCount = 30;

    internal float _shuffleDuration = 3;
    internal Ease _shuffleEase = Ease.OutSine;
    internal Action? _eventComplete;

    /// <summary>Raised whenever another card takes the centre.</summary>
    internal Action? _eventCenterChanged;

    private readonly List<TheFloorIsLava_LevelSelection_Item> _items = [];
    private List<TheFloorIsLava_LevelConfig> _configs = [];
    private TheFloorIsLava_LevelConfig[] _configFixed = [];
    private int _configIndex;
    private int _configShuffleCount;
    private float _leftX;
    private int _itemCenterIndex;
    private Tween? _tween;

    public event Action<TheFloorIsLava_LevelConfig>? EventStart;

    private float Pitch => _itemWidth + _itemSpacing;

    /// <summary>Rolls through the levels, and stops on the three of <paramref name="configFixed"/>, left to right.</summary>
    public void Construct(IEnumerable<TheFloorIsLava_LevelConfig> configs, TheFloorIsLava_LevelConfig[] configFixed)
    {
        (_configs, _configFixed) = ([.. configs], configFixed);
        Shuffle();
        BuildItems();
        PlayMoveAnimation().OnComplete(Stop);
    }

    protected override void OnDestroy() => _tween?.Kill();

    private TheFloorIsLava_LevelConfig GetLevelConfig()
    {
        var config = _configs[_configIndex++];
        if (_configIndex == _configs.Count)
        {
            _configIndex = 0;
            _configShuffleCount++;
            Shuffle();
        }

        return config;
    }

    private void Shuffle()
    {
        _configs.Shuffle();
        CheckConfigFixed();
    }

    /// <summary>From the pass in which the roll ends, moves the offered levels to where its last three cards are drawn.</summary>
    private void CheckConfigFixed()
    {
        if (_configs.Count * (_configShuffleCount + 1) < _shuffleCount) return;

        for (int i = 0; i < _configFixed.Length; i++)
        {
            _configs.Swap(_configs.IndexOf(_configFixed[i]), _configs.GetLoopIndex(_shuffleCount - 1 + i));
        }
    }

    private void BuildItems()
    {
        float halfWidth = ((RectTransform)Transform).Size.X / 2;
        _leftX = -halfWidth - _itemWidth / 2;
        if (_leftX >= 0) return;

        for (float x = -halfWidth; x - Pitch < halfWidth; x += Pitch)
        {
            var item = _itemPrefab.Create(_root, worldPositionStays: false).Require<TheFloorIsLava_LevelSelection_Item>();
            item.X = x;
            item.Construct(GetLevelConfig());
            _items.Add(item);
        }
    }

    private Tween PlayMoveAnimation()
    {
        float rolled = 0, distance = _leftX + Pitch * _shuffleCount + _itemWidth / 2;
        _tween?.Kill();
        return _tween = Tween.To(() => rolled, RollTo, distance, _shuffleDuration).Eased(_shuffleEase);

        void RollTo(float value)
        {
            Move(rolled - value);
            rolled = value;
        }
    }

    private void Move(float delta)
    {
        int centerBefore = _itemCenterIndex;
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.X += delta;
            float swell = _itemAnimationCurve.Evaluate(Maths.InverseLerp(_leftX, -_leftX, item.X));
            item.Transform.LocalScale = new(Maths.Lerp(_itemScaleRange.X, _itemScaleRange.Y, swell));
            if (MathF.Abs(item.X) < MathF.Abs(_items[_itemCenterIndex].X)) _itemCenterIndex = i;
            if (item.X >= _leftX) continue;

            item.X += Pitch * _items.Count;
            item.Construct(GetLevelConfig());
        }

        if (_itemCenterIndex != centerBefore) _eventCenterChanged?.Invoke();
    }

    private void Stop()
    {
        for (int offset = -1; offset < _items.Count - 1; offset++)
        {
            var item = _items.GetLoop(_itemCenterIndex + offset);
            if (offset <= 1) item.ConstructStart(StartLevel, isAds: false);
            else item.GameObject.SetActive(false);
        }

        _eventComplete?.Invoke();
    }

    private void StartLevel(TheFloorIsLava_LevelConfig config)
    {
        Require<View>().Close();
        EventStart?.Invoke(config);
    }
}
