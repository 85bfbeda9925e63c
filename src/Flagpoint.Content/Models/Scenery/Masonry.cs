namespace Flagpoint.Content;

/// <summary>What buildings add to the modelling kit. A facade is drawn in the plane z = 0 and faces +z.</summary>
public static class Masonry
{
    /// <summary>How far below its base a building reaches, so that it can stand on a slope.</summary>
    public const float Footing = 1.5f;

    extension(Shape shape)
    {
        /// <summary>The thickness of a coat on a facade: more from afar, where the depth buffer is coarser.</summary>
        private float Relief => shape.Detail == 0 ? 0.02f : 0.09f;

        public Shape Blocks(params Box[] boxes)
        {
            foreach (var box in boxes) shape.Box(box.Centre, box.Size);
            return shape;
        }

        /// <inheritdoc cref="Prop.Block"/>
        public Shape Block(float width, float height, float depth, float x = 0, float z = 0, float y = 0) =>
            shape.Blocks(Prop.Block(width, height, depth, x, z, y));

        /// <summary>A rectangle on a facade, from the middle of its lower edge.</summary>
        public Shape Panel(float x, float y, float width, float height, int coat = 1) => shape.Emblem(
            coat, (x - width / 2, y), (x + width / 2, y), (x + width / 2, y + height), (x - width / 2, y + height));

        /// <summary>As <see cref="Panel"/>, with a pointed arch for a top.</summary>
        public Shape Arch(float x, float y, float width, float height, int coat = 1)
        {
            var (half, top) = (width / 2, y + height);
            Corner[] right = [(half, y), (half, top - half * 1.2f), (half * 0.65f, top - half * 0.45f), (0, top)];
            return shape.At((x, 0, 0), placed => placed.Emblem(coat, Outline.Mirrored(right)));
        }

        /// <summary>Any outline on a facade.</summary>
        public Shape Emblem(int coat, params Corner[] outline) =>
            shape.Face(Vec.Forward, Array.ConvertAll(outline, corner => new Xyz(corner.U, corner.V, coat * shape.Relief)));

        /// <summary>A rectangle that faces the sky.</summary>
        public Shape Mat(float width, float depth, float x = 0, float z = 0, float y = 0) => shape.Face(
            Vec.Up,
            (x - width / 2, y, z - depth / 2), (x + width / 2, y, z - depth / 2),
            (x + width / 2, y, z + depth / 2), (x - width / 2, y, z + depth / 2));

        /// <summary>Draws each side of a box, given its length and its number: 0 is the front, and they go clockwise.</summary>
        public Shape Facades(float width, float depth, Action<Shape, float, int> draw)
        {
            for (var side = 0; side < 4; side++)
            {
                var (length, distance) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                var facing = Rot.Yaw(side * 90);
                shape.At(new Pose(facing * Vec.Forward * distance, facing), facade => draw(facade, length, side));
            }

            return shape;
        }

        /// <summary>Darkens toward the ground, where damp rises and less of the sky shines in.</summary>
        public Shape Weathered(float height, Action<Shape> recipe) =>
            shape.Shaded(point => Num.Lerp(0.72f, 1, Num.Fraction(-Footing, height, point.Y)), recipe);

        /// <summary>Varies the brightness from point to point.</summary>
        public Shape Shaded(Func<Vector3, float> brightness, Action<Shape> recipe) => shape.Altered(
            vertex => vertex with { Color = Unpacked(vertex.Color).Shaded(brightness(vertex.Position)).Packed }, recipe);

        /// <summary>An upright body through rings of (height, radius), open at both ends.</summary>
        public Shape Turned(int sides, params (float Y, float Radius)[] profile) => shape.Skin(
            Array.ConvertAll(profile, ring => Array.ConvertAll(
                Outline.Oval(2, 2, sides), corner => (corner.Point * ring.Radius).AtHeight(ring.Y))),
            capped: false);

        /// <summary>A thin bar of six triangles, for lattices, rails and poles.</summary>
        public Shape Strut(Xyz from, Xyz to, float radius) => shape.At(
            new Pose(from, Rot.Between(Vec.Up, to.Vector - from.Vector)),
            strut => strut.Smooth(130).Turned(3, (0, radius), (from.Vector.DistanceTo(to), radius)));

        /// <summary>Walls and gables under a ridge that runs along x.</summary>
        public Shape Gabled(float width, float depth, float eaves, float rise) => shape.Weathered(eaves, walls => walls
            .Facades(width, depth, (facade, length, side) => facade.Emblem(0, side % 2 == 0
                ? Outline.Rectangle(-length / 2, -Footing, length / 2, eaves)
                : Outline.Mirrored((length / 2, -Footing), (length / 2, eaves), (0, eaves + rise)))));

        /// <summary>Two slopes that overhang the walls; close up they are laid in courses.</summary>
        public Shape Roof(Paint tiles, float width, float depth, float eaves, float rise)
        {
            const float Overhang = 0.45f, Thickness = 0.18f;
            var (half, reach) = (width / 2 + Overhang, depth / 2 + Overhang);
            var (ridge, edge) = (eaves + rise + Thickness, eaves + Thickness - rise * Overhang / (depth / 2));
            var courses = shape.Detail == 0 ? 7 : 1;
            return shape.Around(2, Vec.Up, slope =>
            {
                for (var course = 0; course < courses; course++)
                {
                    var (upper, lower) = (Down(course), Down(course + 1));
                    slope.Paint(tiles.Shaded(course % 2 == 0 ? 1 : 0.91f))
                        .Face(Vec.Up, upper, upper with { X = -half }, lower with { X = -half }, lower);
                }

                var (top, end, drop) = (Down(0), Down(courses), Vec.Down * Thickness);
                slope.Fine(trim => trim.Paint(Materials.Timber)
                    .Face(Vec.Down, top + drop, top with { X = -half } + drop, end with { X = -half } + drop, end + drop)
                    .Face(Vec.Forward, end, end with { X = -half }, end with { X = -half } + drop, end + drop)
                    .Mirror(verge => verge.Face(Vec.Right, top, end, end + drop, top + drop)), upToDetail: 1);
            });

            Vector3 Down(int course) => Vector3.Lerp(new(half, ridge, 0), new(half, edge, reach), course / (float)courses);
        }
    }

    /// <summary>The corners of the space under a <see cref="Roof"/>.</summary>
    public static IEnumerable<Vector3> Attic(float width, float depth, float eaves, float rise) =>
        from x in new[] { -width / 2, width / 2 }
        from corner in new Vector3[] { new(x, eaves, -depth / 2), new(x, eaves, depth / 2), new(x, eaves + rise, 0) }
        select corner;

    /// <summary>The walls of a building, footing and all.</summary>
    public static Box Body(float width, float height, float depth, float x = 0, float z = 0) =>
        Prop.Block(width, height + Footing, depth, x, z, -Footing);

    /// <summary>The middles of as many bays of about this width as a facade has room for.</summary>
    public static float[] Bays(float length, float bay)
    {
        var count = Math.Max((int)(length / bay), 1);
        return [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2)];
    }

    private static Color Unpacked(uint packed) =>
        Color.Bytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));
}
