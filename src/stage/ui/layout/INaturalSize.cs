namespace Stage;

/// <summary>Something that knows how large it would like to be: a text, a picture, a list of children.</summary>
interface INaturalSize
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
