namespace Quillmere;

/// <summary>Pictures by key, such as each help item's by its name.</summary>
public static class KeySprite
{
    public static Sprite? GetSprite(string key)
    {
        var sprite = Content.Load<Dictionary<string, Sprite>>("key-sprites").GetValueOrDefault(key);
        if (sprite is null)
            Log.Error(key);
        return sprite;
    }
}
