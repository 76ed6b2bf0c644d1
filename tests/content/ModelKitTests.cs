/*
 * Checks the building blocks of the models by measuring what they produce: the volume of meshes,
 * the pose of an animated figure, and the heights at which rays meet scenery.
 */
using Triptych.Content;

namespace Triptych.Tests;

public class ModelKitTests : WorldTest
{
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        (Action<MeshBuilder> Shape, float Volume)[] cases =
        [
            (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
            (m => m.Wedge(Vector3.One, new(3, 2, 5)), 15),
            (m => m.Mirrored(side => side.Box(new(2, 0, 0), Vector3.One)), 2),
            (m => m.Cylinder(Vector3.One, new(1, 1, 4), 1, sides: 4), 6),
            (m => m.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2), 6),
        ];
        // A closed mesh whose triangles face outwards has the volume sum(a · (b × c)) / 6. Faces
        // turned inwards count negative, so a wrongly mirrored half would bring 2 down to 0.
        foreach (var (shape, volume) in cases)
        {
            // A face whose plane holds the origin adds nothing to the sum, so its absence would go
            // unseen. The shift prevents that: the first box has its bottom at y 0, and here at y
            // 5.
            var mesh = new MeshBuilder().At(new(3, 5, 7), shape).Build();
            var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
            Assert.Equal(volume, triangles.Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6, 0.01f);
        }
    }

    [Fact]
    public void AFigureAimsWhereItFacesAndStaysDownOnceDead()
    {
        var graph = FigureMotions.OnTriggers(FigureMotions.Idle(), FigureMotions.Run(), FigureMotions.Die(), FigureMotions.Shoot());
        var figure = Figure.Of(Outfits.Soldier, Arsenal.Carbine, graph);
        Scenes.Add(new SceneObject("Unit", figure) { Euler = new(0, 90, 0) });

        figure.Animator.SetTrigger("Shoot");
        Pass(0.4f);
        // With a yaw of 90 forward becomes right, and 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(figure.Muzzle.Forward, Vector3.Right) > 0.99f);
        Pass(0.5f);
        // By 0.9 seconds the shot must have ended by itself, as no other trigger was set.
        Assert.Equal("Idle", figure.Animator.StateOf());

        figure.Animator.SetTrigger("Death");
        Pass(3);
        Assert.All(figure.Pieces, piece => Assert.InRange(piece.Bounds.Center.Y, 0, 0.5f));
    }

    [Fact]
    public void SceneryIsSolidWhereItIsSeen()
    {
        Scenes.Add(new Scenery()
            .On(Pellam.Layers.Terrain, "Concrete").Ground(default, new(40, 40), 0)
            .On(Pellam.Layers.Wall).Wall(new(-10, 0, -10), new(-4, 0, -2), 3, 0).Ramp(new(10, 0, 0), new(2, 4, 8), 0, yaw: 90)
            .Place(Props.Crate, new(0, 0, 10), scale: 2)
            .Build("Yard"));

        Assert.Equal("Concrete", Below(0, 0).Object.Tag);
        Assert.Equal(Pellam.Layers.Wall, Below(0, 10).Object.Layer);
        // The second point lies 1 along the slanting wall. The third is 6 of 8 along the turned
        // ramp, so 4 * 6 / 8 = 3 high.
        foreach (var (x, z, height) in new[] { (0f, 0f, 0f), (-9.4f, -9.2f, 3), (12, 0, 3), (1.4f, 10, 3.2f) })
            Assert.Equal(height, Below(x, z).Point.Y, 0.02f);

        static Hit3D Below(float x, float z)
        {
            Assert.True(Physics3D.Raycast(new Ray(new(x, 20, z), Vector3.Down), 30, out var hit));
            return hit;
        }
    }
}
