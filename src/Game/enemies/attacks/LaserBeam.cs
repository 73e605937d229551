namespace Tessivar.Game;

/// <summary>A beam along its up axis to the ground. It widens, and hurts from full width until it has narrowed away.</summary>
public sealed class LaserBeam : Component
{
    /// <summary>The line's full width. Its picture has wide clear margins; the collider has a width of its own.</summary>
    public const float FullScale = 5;

    private const float ScaleStep = 0.2f;

    /// <summary>Carries the line.</summary>
    public Node? beamLineObject { get; set; }

    public Node? beamStartObject { get; set; }
    public Node? beamEndObject { get; set; }
    public TexturedLine? MyLineRenderer => beamLineObject?.Get<TexturedLine>();
    public BoxCollider MyBoxCollider => Node.Get<BoxCollider>();
    public Vec2 EndVector { get; private set; }
    public bool alwaysOn { get; set; } = true;

    /// <summary>It stops at the ground.</summary>
    public bool beamCollides { get; set; } = true;

    public float beamLength { get; set; } = 100;
    public float beamEndOffset { get; set; }
    public float textureScrollSpeed { get; set; }

    /// <summary>The length that one repeat of the picture covers.</summary>
    public float textureLengthScale { get; set; } = 1;

    /// <summary>It is growing or at full width, which together last <see cref="Second"/> seconds.</summary>
    public bool Expansion { get; private set; }

    public float Laserscale { get; private set; }
    public float Second { get; set; }
    public float CurrentSecond { get; private set; }
    public LayerMask layerMask { get; set; } = GameLayers.GroundOnly;

    public void SpawnBeam()
    {
        if (beamLineObject is not { } line)
        {
            Log.Warning($"{this} has no line to draw.");
            return;
        }

        if (line.Parent != Node)
            line.SetParent(Node);
        (line.Position, line.Rotation) = (Position, Node.Rotation);
        line.Get<TexturedLine>().WorldSpace = true;
    }

    /// <summary>Lays out the line and the collider for the beam's place and angle.</summary>
    public void LaserShot()
    {
        if (MyLineRenderer is not { } line)
            return;

        Vec2 start = Position;
        Vec2 direction = Vec2.Up.Rotated(Node.Angles.Z);
        RayHit ground = Physics.Raycast(start, direction, beamLength, layerMask);
        EndVector = beamCollides && ground.IsHit ? ground.Point - direction * beamEndOffset : start + direction * beamLength;

        float length = Vec2.Distance(start, EndVector);
        MyBoxCollider.Size = MyBoxCollider.Size with { Y = length };
        MyBoxCollider.Offset = new(0, length / 2);
        (line.Start, line.End, line.TextureScale) = (start, EndVector, length / textureLengthScale);
        line.TextureOffset -= Time.Delta * textureScrollSpeed;
        beamStartObject?.Position = start;
        beamEndObject?.Position = EndVector;
    }

    public void ScaleControl()
    {
        float step = ScaleStep * Time.Scale * GameData.Instance.TimeScale;
        if (Expansion && Laserscale < FullScale)
            Laserscale += step;
        else if (Expansion)
            (Laserscale, MyBoxCollider.Enabled) = (FullScale, true);
        else if (Laserscale > 0)
            Laserscale -= step;
        else
            (Laserscale, MyBoxCollider.Enabled, Node.Active) = (0, false, false);

        MyLineRenderer?.Width = Math.Max(0, Laserscale);
    }

    public IEnumerator<Wait> Timer()
    {
        (Expansion, MyBoxCollider.Enabled) = (true, false);
        while (CurrentSecond < Second)
        {
            yield return Wait.EndOfFrame;
            CurrentSecond += Time.Delta * GameData.Instance.TimeScale;
        }
        Expansion = false;
    }

    protected override void OnSwitchOn()
    {
        CurrentSecond = Laserscale = 0;
        if (alwaysOn)
            SpawnBeam();
        StartRoutine(Timer());
    }

    protected override void OnPhysicsStep()
    {
        ScaleControl();
        LaserShot();
    }
}
