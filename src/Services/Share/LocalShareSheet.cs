namespace Orlimo.Services;

/// <param name="Path">None if the picture could not be saved.</param>
public sealed record SharedPicture(string? Path, string Message);

/// <summary>Saves the picture in the data folder, for the player to pass on.</summary>
public sealed class LocalShareSheet() : LocalService("share"), IShareSheet
{
    public const string Folder = "shared";

    public event Action<SharedPicture>? Finished;

    public void Share(Sprite picture, string fileName, string message, string subject) => Answer(() =>
    {
        var name = PlayerFiles.FreeName(Folder, fileName);
        Finished?.Invoke(new(PlayerFiles.TryWrite(name, picture.EncodePng()) ? DataFolder.PathOf(name) : null, message));
    }, () => Finished?.Invoke(new(null, message)));
}
