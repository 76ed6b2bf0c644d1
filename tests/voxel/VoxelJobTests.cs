/*
 * Runs the jobs for destruction, labelling, meshing, fragments, islands and colliders on seeded
 * grids and compares each with a scan, a flood fill, a march or a plain method. The dice that come
 * with a grid have already built it and go on to choose the hits and rays, so a failing case
 * repeats as long as the order of draws stays the same. Most results are compared in order and not
 * as sets, since the jobs promise the order of the plain methods too.
 */
using System.Runtime.InteropServices;
using Shatterline.Data;
using Shatterline.Interfaces;
using Shatterline.Jobs.ColliderBaker;
using Shatterline.Jobs.Destruction;
using Shatterline.Jobs.Fragmenter;
using Shatterline.Jobs.Isolator;
using Shatterline.Jobs.Mesher;
using Shatterline.Jobs.Simple;
using Triptych.Oracles;
using static Shatterline.Data.DestructionData;
using static Shatterline.Settings.IsoSettings;

namespace Triptych.Tests;

/// <summary>Every job against an independent, slow way to the same answer, on random grids.</summary>
public class VoxelJobTests : WorldTest
{
    [Fact]
    public void DestructorsAgreeWithAScanOfTheWholeGrid()
    {
        // One destructor serves all shapes of a grid, so cells left over from the shape before
        // would show. The expected indices ascend, and the job must list its own in that order.
        foreach (var (grid, dice) in Grids.Random(300))
        {
            using var destructor = new VoxelDestructor(grid.length);
            foreach (var shape in Enum.GetValues<DestructionType>())
            {
                // Halves put cells exactly on the surface, which counts as inside.
                var (start, range) = (Vector3.Round(Somewhere(grid, dice) * 2) / 2, dice.Range(2, 12) / 2f);
                // One time in five the line has no length and must act as a sphere.
                var end = dice.Chance(0.2f) ? start : Somewhere(grid, dice);
                destructor.Prepare(new DestructionData(shape, start, end, range));
                var expected = Enumerable.Range(0, grid.length.Volume).Where(i => Covers(grid.length.CellAt(i).ToVector3() - start));
                Assert.Equal(expected, destructor.GetData().Span.ToArray());

                // A line covers what lies within range of its nearest point. From the origin to
                // (4, 0, 0), the offset (6, 1, 0) projects to 24 / 16 = 1.5, clamped to 1, which
                // leaves (2, 1, 0) with squared length 5: inside for range 2.5, outside for 2. The
                // guard on the ends keeps the division from being by zero.
                bool Covers(Vector3 offset) => shape switch
                {
                    DestructionType.Cube => MathF.Abs(offset.X) <= range && MathF.Abs(offset.Y) <= range && MathF.Abs(offset.Z) <= range,
                    DestructionType.Line when end != start =>
                        (offset - (end - start) * Maths.Clamp01(Vector3.Dot(offset, end - start) / (end - start).LengthSquared()))
                            .LengthSquared() <= range * range,
                    _ => offset.LengthSquared() <= range * range,
                };
            }
        }
    }

    /// <summary>
    /// Label 0 stands for empty and 1 for anchored; each loose part needs a label of its own from 2
    /// up. Two references are used: the plain method fixes the exact numbers, and the flood fill
    /// checks that they make sense.
    /// </summary>
    [Fact]
    public void LabelsAgreeWithAFloodFillAndWithThePlainMethodForEveryOrigin()
    {
        foreach (var (grid, _) in Grids.Random(120))
        {
            var parts = grid.Parts();
            foreach (var origin in Enum.GetValues<IsolationOrigin>())
            {
                using var isolator = new CCL_Isolator(origin, grid);
                isolator.Begin(grid);
                var (labels, plain) = (isolator.GetResults().Span.ToArray(), new ushort[grid.length.Volume]);
                PlainLabelling.Run(grid, origin, plain);
                Assert.Equal(plain, labels);

                // Starting with 0 and 1 makes Add fail for a loose part that looks empty or
                // anchored, as well as for one that shares a label.
                HashSet<ushort> taken = [0, 1];
                foreach (var part in parts)
                {
                    var label = Assert.Single(part.Select(cell => labels[grid.length.IndexOf(cell)]).Distinct());
                    // Without an origin no face anchors anything, and the part with the first
                    // solid cell counts as anchored instead.
                    var anchored = origin == IsolationOrigin.None ? part == parts[0] : part.Exists(cell => PlainLabelling.IsOnFace(cell, grid.length, origin));
                    Assert.True(anchored ? label == 1 : taken.Add(label));
                }
            }
        }
    }

    [Fact]
    public void MorePartsThanLabelsNeverLookEmptyOrAnchored()
    {
        // No two solid cells touch by a face, so there are 64 * 64 * 40 / 2 = 81,920 parts, more
        // than the 65,536 values of a ushort. Labels have to be shared, but never in a way that
        // changes whether a part is held.
        var chequers = Grids.Of((64, 64, 40), cell => (cell.X + cell.Y + cell.Z) % 2 == 0);
        using var isolator = new CCL_Isolator(IsolationOrigin.YNeg, chequers);
        isolator.Begin(chequers);
        var labels = isolator.GetResults();
        // The predicate describes a wrong label: anything but 1 on the bottom layer, or 0 or 1
        // above it.
        Assert.DoesNotContain(chequers.SolidCells(), cell => labels[chequers.length.IndexOf(cell)] is var label && (cell.Y == 0 ? label != 1 : label < 2));
    }

    /// <summary>
    /// Equality with the plain method fixes the lists; the second half proves from the grid alone
    /// that those lists are right.
    /// </summary>
    [Fact]
    public void QuadsCoverExactlyTheExposedFacesInThePlainMethodsOrder()
    {
        foreach (var (grid, dice) in Grids.Random(150))
        {
            using IVoxMesher mesher = dice.Chance(0.5f) ? new GreedyMesher(0.5f, grid) : new TripleGreedyMesher(0.5f, grid);
            mesher.Prepare(grid);
            mesher.StartBuildMesh();
            using var mesh = mesher.CompleteMeshBuilding()!;
            var plain = new PlainMeshing(grid, 0.5f);
            plain.Run();
            Assert.True(mesh.Vertices.SequenceEqual([.. plain.Vertices]) && mesh.Indices.SequenceEqual([.. plain.Indices]));

            // One entry for each face between a solid cell and an empty or outside one, with the
            // packed colour it must show.
            var exposed = (from cell in grid.SolidCells()
                           from step in Grids.Neighbours
                           where !grid.Has(cell + step)
                           select (cell, step, grid.palette[grid.voxels[grid.length.IndexOf(cell)].color].Pack())).ToHashSet();
            foreach (var quad in mesh.Vertices.ToArray().Chunk(4))
            {
                // Cells are centred on whole numbers, so a quad's lowest corner is half a cell
                // away from the centre of its lowest cell. For the normal (1, 0, 0) this gives
                // (0.5, -0.5, -0.5), and for (-1, 0, 0) it gives -0.5 on each axis. Subtracting it
                // from the corner, doubled because a voxel measures 0.5, leaves the cell.
                var inwards = (Vector3.Abs(quad[0].Normal) - Vector3.One + quad[0].Normal) / 2;
                var lowest = Int3.From(quad[0].Position * 2 - inwards);
                // The extent along the normal is zero and is raised to one, so that the volume
                // counts the cells under the quad.
                var size = Int3.Max(Int3.From((quad[3].Position - quad[0].Position) * 2), Int3.One);
                // Remove fails for a face that is covered twice, is not exposed or has another
                // colour; a face left uncovered stays in the set.
                for (var i = 0; i < size.Volume; i++)
                    Assert.True(exposed.Remove((lowest + size.CellAt(i), Int3.From(quad[0].Normal), quad[0].Color)));
            }
            Assert.Empty(exposed);
        }
    }

    /// <summary>
    /// Shapes whose quads are large, tall, cut by colour or crowded, on sides of one word of bits and of several; and slabs
    /// of one colour but for one cell, wherever it lies among the 64 cells that are looked at together.
    /// </summary>
    public static TheoryData<string> Shapes => ["random", "sphere", "building", "stripes", "chequers", "slabs", "one stray"];

    /// <summary>
    /// The x values stand on both sides of 21|22, 42|43 and 63|64 and at both ends of the 70 cells.
    /// Each stray must lie within the 70 x 4 x 2 slab.
    /// </summary>
    static readonly Int3[] Strays = [(0, 0, 0), (21, 1, 1), (22, 2, 0), (42, 1, 0), (43, 3, 1), (63, 0, 1), (64, 1, 0), (69, 3, 1)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheGreedyPassWritesThePlainMethodsListsByteForByte(string shape)
    {
        var grids = shape switch
        {
            "random" => Grids.Random(150).Select(random => random.Grid),
            "one stray" => Strays.Select(WithStray),
            _ => [Shaped(shape, (62, 61, 60)), Shaped(shape, (70, 9, 131))],
        };
        foreach (var grid in grids)
        {
            using var voxels = new JobList<Voxel>();
            voxels.CopyFrom(grid.voxels);
            using var pass = new GreedyMesherJob(voxels, 0.37f, 0, 3) { inputSize = grid.length, inputPalette = grid.palette };
            var plain = new PlainMeshing(grid, 0.37f);
            // The second run must give the same lists, so Execute may not append to what the first
            // one left.
            for (var run = 0; run < 2; run++)
            {
                pass.Execute();
                plain.Run();
                var quads = pass.output;
                // Bytes leave no room for rounding and even tell -0 from 0, so the job has to
                // calculate positions just as the plain method does.
                Assert.True(Bytes(quads.vertices.Span).SequenceEqual(Bytes<Vector3>([.. plain.Vertices.Select(vertex => vertex.Position)])));
                Assert.True(Bytes(quads.normals.Span).SequenceEqual(Bytes<Vector3>([.. plain.Vertices.Select(vertex => vertex.Normal)])));
                Assert.Equal(plain.Indices, quads.triangles.Span.ToArray());
                Assert.Equal(plain.Vertices.Select(vertex => vertex.Color), quads.colors.Span.ToArray().Select(color => color.Pack()));
                // Packed colours are equal by now; this also demands that the unpacked one is an
                // exact palette entry.
                Assert.All(quads.colors.Span.ToArray(), color => Assert.Contains(color, grid.palette));
            }
        }

        static ReadOnlySpan<byte> Bytes<T>(ReadOnlySpan<T> items) where T : unmanaged => MemoryMarshal.AsBytes(items);
    }

    // A slab thin enough that every cell shows a face.
    static VoxelData WithStray(Int3 stray)
    {
        var slab = Grids.Solid(70, 4, 2);
        slab.voxels[slab.length.IndexOf(stray)].color = 1;
        return slab;
    }

    /// <summary>
    /// A rule returns 0 for an empty cell and otherwise the palette index plus one. In "building",
    /// cell (9, 1, 0) is wall and gives 1, the first colour, while (9, 4, 0) is a window: its
    /// height 4 lies within 3 to 7 and 9 + 0 is at least 4.
    /// </summary>
    static VoxelData Shaped(string shape, Int3 size)
    {
        var centre = size.ToVector3() / 2;
        Func<Int3, int> rule = shape switch
        {
            "sphere" => cell => Vector3.Distance(cell.ToVector3(), centre) < size.Y / 2f ? 1 : 0,
            "building" => cell => cell.Y % 10 == 0 ? 2 : cell.X % 9 == 0 || cell.Z % 13 == 0 ? (cell.Y % 10 is >= 3 and <= 7 && (cell.X + cell.Z) % 10 >= 4 ? 0 : 1) : 0,
            "stripes" => cell => 1 + (cell.X / 3 + cell.Y / 5 + cell.Z / 7) % 3,
            "chequers" => cell => (cell.X + cell.Y + cell.Z) % 2 == 0 ? 1 + cell.X % 2 : 0,
            _ => cell => cell.Z % 4 == 0 || cell.Y % 3 == 0 ? 0 : 1 + cell.X / 20,
        };
        return new([.. Enumerable.Range(0, size.Volume).Select(i => rule(size.CellAt(i)) is var color and > 0 ? new Voxel((byte)(color - 1), 1) : default)],
            [Color.Red, Color.Green, Color.Blue, Color.White, Color.Grey, Color.Black, Color.Clear], size);
    }

    [Fact]
    public void FragmentsAreThePlainMethodsAndHoldWhatWasTaken()
    {
        foreach (var (grid, dice) in Grids.Random(200))
        {
            // Drawn once into an array, so that the jobs and the plain methods see the same cells.
            // Empty cells may be among them.
            var hit = Enumerable.Range(0, grid.length.Volume).Where(_ => dice.Chance(0.6f)).Take(600).ToArray();
            var (seed, cover) = ((uint)dice.Range(0, 4) * 30_864_197, dice.Pick([0.1f, 0.5f, 1]));

            using var single = Run(new SingleFragmenterJob(grid.length));
            var (rebuilt, taken) = (Grids.Of(grid.length, _ => false), hit.ToHashSet());
            // Arguments are evaluated from left to right, so places is filled before it is passed
            // on.
            PutBack(single.output.ToGrids(grid.palette, out var places), places, rebuilt);
            // The single fragment must hold the hit cells with their colours and nothing else.
            Assert.Equal(grid.voxels.Select((voxel, i) => taken.Contains(i) ? voxel : default), rebuilt.voxels);

            using var spheres = Run(new SphereFragmenterJob(grid.length) { seed = seed, sphereMin = 1, sphereMax = 5, fragmentCover = cover });
            var chunks = spheres.output.ToGrids(grid.palette, out places) ?? [];
            var plain = new PlainFragmenting(grid, hit, seed).Chunks(1, 5, cover).ToList();
            // No chunks come back as null, which counts as an empty list here.
            Assert.Equal(plain.Select(chunk => chunk.Lowest.ToVector3()), places ?? []);
            Assert.Equal(plain.SelectMany(chunk => chunk.Box), chunks.SelectMany(chunk => chunk.voxels));

            using var crumbs = Run(new VoxelFragmenterJob(grid.length) { seed = seed, cover = cover });
            Assert.Equal(new PlainFragmenting(grid, hit, seed).Crumbs(cover), crumbs.outputVoxels.Span.ToArray());

            // Gives each job its own copy of the input and returns it finished; the caller
            // disposes it.
            T Run<T>(T job) where T : FragmenterJob
            {
                job.voxels.CopyFrom(grid.voxels);
                job.removedVoxels.CopyFrom(hit);
                job.Execute();
                return job;
            }
        }
    }

    [Fact]
    public void IslandsPutBackGiveTheDamagedGrid()
    {
        foreach (var (grid, dice) in Grids.Random(150))
        {
            // Both are built from the intact grid and used after the damage, so they have to read
            // the cells afresh.
            using var isolator = new CCL_Isolator(IsolationOrigin.YNeg, grid);
            using var processor = new IsolationProcessor(grid);
            foreach (ref var voxel in grid.voxels.AsSpan())
                voxel = dice.Chance(0.4f) ? default : voxel;
            // A copy, because the steps below take the loose cells out of the grid itself.
            var damaged = grid.voxels.ToArray();
            var loose = grid.Parts().FindAll(part => part.TrueForAll(cell => cell.Y > 0));

            // The labels must exist before the override clears the loose cells, and the processor
            // works from the same labels. Only then can the islands be cut out and put back.
            isolator.Begin(grid);
            new VoxelOverride(grid.voxels, isolator.GetResults().Span).Execute();
            processor.ProcessIsolationData(isolator.GetResults(), isolator.GetLabelledCells());
            var islands = processor.CreateFragments(grid, out var places);

            // Islands come in the order of their first cells, each in the tightest box: cells from
            // 2 to 5 along an axis give a side of 5 - 2 + 1 = 4.
            Assert.Equal(loose.Select(part => (part.Count, part.Aggregate(Int3.Max) - part.Aggregate(Int3.Min) + Int3.One)),
                (islands ?? []).Select(island => (island.GetActiveVoxelCount(), island.length)));
            PutBack(islands, places, grid);
            Assert.Equal(damaged, grid.voxels);
        }
    }

    [Fact]
    public void RaysMeetTheBakedShapeWhereAMarchThroughTheGridDoes()
    {
        const int Strides = 5000;
        var carved = new BoxSetCollider3D();
        // Moved, turned and scaled, so that a shape baked in the wrong space would miss.
        var holder = Scenes.Add(new SceneObject("Voxels", carved) { LocalPosition = new(3, -2, 5), LocalEuler = new(20, 50, -10), LocalScale = new(1.5f) });
        using var baker = new ColliderBaker();
        foreach (var (grid, dice) in Grids.Random(60))
        {
            baker.BakeCollider(carved, grid, 0.5f);
            baker.FinishBaking();
            // The same cells again leave the shape as it is, so that whatever rests on it sleeps on.
            var shape = carved.Shape;
            baker.BakeCollider(carved, grid, 0.5f);
            baker.FinishBaking();
            Assert.Same(shape, carved.Shape);
            for (var shot = 0; shot < 15; shot++)
            {
                // Each ray starts below the lowest layer, outside the shape, and leads upwards.
                var (from, to) = (Somewhere(grid, dice) with { Y = -2 }, Somewhere(grid, dice) with { Y = 8 });
                // Cast to a nullable type so that a miss gives null and not the zero vector, which
                // is a valid point.
                var marched = Enumerable.Range(0, Strides).Select(i => Vector3.Lerp(from, to, (float)i / Strides)).Cast<Vector3?>()
                    .FirstOrDefault(point => grid.Has(Int3.From(Vector3.Round(point!.Value))));
                var (start, end) = (holder.ToWorld(from * 0.5f), holder.ToWorld(to * 0.5f));
                Assert.Equal(marched is not null, Physics3D.Raycast(new Ray(start, end - start), Vector3.Distance(start, end), out var hit));
                // The march stops at most one stride behind the surface. The longest ray is about
                // 136 cells, a stride of 0.027 cells, and 0.5 * 1.5 world units per cell make that
                // 0.02, within the tolerance.
                if (marched is { } point)
                    Near.Equal(holder.ToWorld(point * 0.5f), hit.Point, 0.03f);
            }
        }
    }

    /// <summary>
    /// Reaches two cells beyond the grid on each side: draws from 0 to 1 on a side of 8 give -2 to
    /// 10.
    /// </summary>
    static Vector3 Somewhere(VoxelData grid, Dice dice) =>
        new Vector3(dice.Next(), dice.Next(), dice.Next()) * (grid.length.ToVector3() + new Vector3(4)) - new Vector3(2);

    /// <summary>
    /// Writes the solid cells of each piece into the grid at its place. A target that is already
    /// solid fails the test, which catches pieces that overlap; null stands for no pieces.
    /// </summary>
    static void PutBack(VoxelData[]? pieces, Vector3[]? places, VoxelData grid)
    {
        foreach (var (piece, place) in (pieces ?? []).Zip(places ?? []))
        {
            foreach (var cell in piece.SolidCells())
            {
                Assert.False(grid.Has(Int3.From(place) + cell));
                grid.voxels[grid.length.IndexOf(Int3.From(place) + cell)] = piece.voxels[piece.length.IndexOf(cell)];
            }
        }
    }
}
