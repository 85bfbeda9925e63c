/*
 * Builds level or shaped ground in a new app, and lets tests add nodes, blocks and contact
 * recorders to it. The constructor samples the height function into a grid and centres that grid
 * on the origin. Nothing moves until the test runs App.
 */
namespace Flagpoint.Tests;

/// <summary>A small world for physics tests: a square kilometre of ground around the origin.</summary>
internal sealed class Yard
{
    private const int Side = 129;
    private const float Spacing = 8;

    /// <param name="height">The ground's height at (x, z); level at 0 unless given.</param>
    public Yard(Func<float, float, float>? height = null)
    {
        // 128 gaps of 8 m make 1024 m, so the ground reaches 512 m each way.
        const float Half = (Side - 1) * Spacing / 2;
        // Samples run along x first, then z: i = 130 is column 1, row 1, at (-504, -504).
        var heights = Enumerable.Range(0, Side * Side)
            .Select(i => height?.Invoke(i % Side * Spacing - Half, i / Side * Spacing - Half) ?? 0);
        Ground = App.Scene.Add("Ground", new(-Half, 0, -Half)).Add(new TerrainCollider([.. heights], Side, Spacing));
    }

    public App App { get; } = new();

    public Collider Ground { get; }

    public PhysicsWorld Physics => App.Scene.Physics;

    public Node Add(string name, Vector3 position, params Component[] components)
    {
        // The components are all on the node before it joins the scene.
        var node = new Node(name) { LocalPosition = position };
        foreach (var component in components) node.Add(component);
        return App.Scene.Add(node);
    }

    public Node Block(Vector3 centre, Vector3 size) => Add("Block", centre, new BoxCollider(size));

    /// <summary>Keeps a diary of its contacts and triggers.</summary>
    public sealed class Witness : Component
    {
        public List<string> Diary { get; } = [];

        public float SpeedAtContact { get; private set; }

        protected override void OnContact(Contact contact)
        {
            Diary.Add($"hit {contact.Node.Name}");
            // Each contact overwrites the last speed; without a Body it is 0.
            SpeedAtContact = Get<Body>()?.Speed ?? 0;
        }

        protected override void OnTriggerEntered(Collider other) => Diary.Add($"in {other.Node.Name}");

        protected override void OnTriggerLeft(Collider other) => Diary.Add($"out {other.Node.Name}");
    }
}
