/// <summary>Plays a sheet of frames on the view beside it: left to right, from the top row down.</summary>
public sealed class AnimateTiledTextureOnTrail : Component
{
    public int _columns = 2;
    public int _rows = 2;
    public Vector2 _scale = Vector2.One;
    public Vector2 _offset;

    /// <summary>Trimmed from each frame, so that its neighbours do not bleed in.</summary>
    public Vector2 _buffer;

    public float _framesPerSecond = 10f;

    /// <summary>It needs a sheet of at least two rows.</summary>
    public bool _playOnce;

    public bool _disableUponCompletion;
    public bool _enableEvents;
    public bool _playOnEnable = true;
    public bool _newMaterialInstance;

    private VoidEvent? callbacks;

    public delegate void VoidEvent();

    private View Renderer => Object.Require<View>();

    private Vector2 Cell => new(1f / _columns, 1f / _rows);

    private Vector2 TextureSize => Cell / _scale - _buffer;

    public void RegisterCallback(VoidEvent callback)
    {
        if (HasEvents("register"))
            callbacks += callback;
    }

    public void UnRegisterCallback(VoidEvent callback)
    {
        if (HasEvents("un-register"))
            callbacks -= callback;
    }

    public void ChangeMaterial(Material material, bool newInstance)
    {
        Renderer.Material = newInstance ? material.Copy() : material;
        Renderer.Material.TextureScale = TextureSize;
    }

    public void Play()
    {
        StopRoutines();
        Renderer.Enabled = true;
        Run(Animate());
    }

    protected override void OnCreated() => ChangeMaterial(Renderer.Material, _newMaterialInstance);

    protected override void OnEnabled()
    {
        if (_playOnEnable)
            Play();
    }

    private bool HasEvents(string attempt)
    {
        const string Trouble = "a callback but the events of this object are not enabled!";
        if (!_enableEvents)
            Log.Warning($"AnimateTiledTextureOnTrail: You are attempting to {attempt} {Trouble}");
        return _enableEvents;
    }

    /// <summary>Frames count from the bottom row, so the top row starts at the second row's index and the bottom row comes last.</summary>
    private IEnumerable<Wait> Animate()
    {
        int count = _rows * _columns;
        int length = !_playOnce ? int.MaxValue : _rows > 1 ? count : 0;
        for (int frame = 0; frame < length; frame++)
        {
            Show((frame + _columns) % count);
            yield return Wait.Seconds(1f / _framesPerSecond);
        }

        callbacks?.Invoke();
        Renderer.Enabled &= !_disableUponCompletion;
    }

    private void Show(int index)
    {
        var (row, column) = Math.DivRem(index, _columns);
        Renderer.Material.TextureOffset = new Vector2(column, (_rows - row) % _rows) * Cell + (Cell - TextureSize) / 2f + _offset;
    }
}
