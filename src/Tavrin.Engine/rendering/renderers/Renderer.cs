namespace Tavrin.Engine.Rendering;

/// <summary>Something that cameras draw while it is switched on.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private PropertyBlock? _properties;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Holds over the material's texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Blended things of a higher order are drawn later, however far away they are.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The material, after making sure that no other renderer shares it.</summary>
    public Material OwnMaterial => Material = _ownMaterial = Material == _ownMaterial ? Material : Material.Copy();

    /// <summary>This renderer's overrides of its material.</summary>
    public PropertyBlock Properties => _properties ??= new PropertyBlock();

    public Texture? ShownTexture => _properties?.Texture ?? Texture ?? Material.Texture;

    public Color ShownColor => Tinted(_properties?.Color ?? Material.Color ?? Color.White);

    /// <summary>Breaks ties in the drawing order.</summary>
    internal int Serial { get; set; }

    private protected Texture? BlendTexture => _properties?.BlendTexture ?? Material.BlendTexture;

    private protected float BlendRatio => Math.Clamp(_properties?.BlendRatio ?? Material.BlendRatio ?? 0, 0, 1);

    private protected Color OccludeColor => Tinted(_properties?.OccludeColor ?? Material.OccludeColor ?? default);

    /// <summary>Replaces all overrides by a copy of the block.</summary>
    public void SetProperties(PropertyBlock block) => Properties.CopyFrom(block);

    /// <summary>Joins one of the pass's queues, unless there is nothing to see.</summary>
    internal virtual void Enlist(CameraPass pass) => pass.AddBlended(this, Transform.Position);

    internal abstract void Draw(CameraPass pass);

    protected override void OnSwitchOn() => Engine.Rendering.Add(this);

    protected override void OnSwitchOff() => Engine.Rendering.Remove(this);

    private Color Tinted(Color color) =>
        color * Color * new Color(1, 1, 1, Alpha * (_properties?.Alpha ?? Material.Alpha ?? 1));
}
