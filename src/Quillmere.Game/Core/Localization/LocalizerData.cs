namespace Quillmere;

/// <summary>Lets the L key step through the language slots, in development builds only.</summary>
public sealed class LocalizerData(Node node) : SingletonComponent<LocalizerData>(node)
{
    public LocalizeDataAsset Data => Localizer.Data;

    protected override void Update()
    {
        if (!AppInfo.IsDevelopment || !Input.WasKeyPressed('l'))
            return;
        Localizer.LangKind = (Localizer.LangKind + 1) % Localizer.KindNum;
        Log.Error($"Localizer.LangKind {Localizer.LangKind}");
    }
}
