namespace Quillmere.Platform;

public interface IContentDelivery
{
    /// <summary>Gives the "Authorization" header of every later request. The last one set holds.</summary>
    Func<string>? Authorization { get; set; }

    void Configure(string environment, string badge, string bucketId);

    /// <summary>Starts getting a file. One that was downloaded is only handed over if it has that hash.</summary>
    ContentLoad Load(string address, string sha256);
}
