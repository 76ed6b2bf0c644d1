namespace Triptych.Tests;

public class PhotographTests : WorldTest
{
    [Fact]
    public void ASlowSubjectIsBuiltOverSeveralFramesAndTakenOnceWhole()
    {
        var darkroom = new HurriedDarkroom();
        var photograph = Photograph.View(600, 400, Subject, () => new SceneObject("Camera", new Camera()));
        Photograph.Darkroom = darkroom;
        try
        {
            for (var frame = 0; frame < 3; frame++)
                Assert.Equal(TextureRegion.Blank, NextFrame());
            Assert.Empty(darkroom.SubjectSizes);
            Assert.NotEqual(TextureRegion.Blank, NextFrame());
            NextFrame().Texture!.Rasterise();
            Assert.Equal([3], darkroom.SubjectSizes);
        }
        finally
        {
            Photograph.Darkroom = null;
        }

        TextureRegion NextFrame()
        {
            darkroom.HasTime = true;
            return photograph.Region;
        }

        IEnumerable<SceneObject> Subject()
        {
            for (var i = 0; i < 3; i++)
            {
                darkroom.HasTime = false;
                yield return new SceneObject("Part", new SpriteRenderer());
            }
        }
    }

    sealed class HurriedDarkroom : IDarkroom
    {
        public bool HasTime { get; set; }
        public List<int> SubjectSizes { get; } = [];

        public Pixels Develop(CameraView view)
        {
            SubjectSizes.Add(view.Loose!.Count);
            return new Pixels(view.PixelWidth, view.PixelHeight);
        }
    }
}
