/*
 * Fills images with profile pictures, taken from a cache file in the data folder or else from a
 * download. ReserveDownloadProfileImage records a reservation under its target image and starts a
 * routine for it; the routines take turns through one shared flag. A routine applies its picture
 * only while its reservation is still the recorded one, so a later request or a cancel silently
 * overrules it. CreateProfile sends the player's own picture down the same path into a hidden
 * image, from which ProfileImg reads it.
 */
using System.Collections;
using System.Text.RegularExpressions;

namespace Quillmar.Manager;

// Profile pictures: downloaded once, then read from the data folder.
public sealed partial class FaceBookManager
{
    private const int OwnPictureSize = 100;
    private const float QuietSeconds = 0.1f;

    /// <summary>Each waiting image with its latest reservation, the only one that may fill it.</summary>
    private readonly Dictionary<Image, Reservation> _dicLoadProfileImages = [];

    /// <summary>
    /// Held from the cache read to the end of a load. A routine that gives up before its turn must
    /// not clear it, as another may hold it.
    /// </summary>
    private bool _isLoadingProfileImage;
    private Image? _imgProgile;

    public Sprite? ProfileImg => _imgProgile.OrNull()?.Sprite;

    /// <summary>An id names a cache file, and ids come from the network.</summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-][A-Za-z0-9_.-]{0,127}\z")]
    private static partial Regex PlainFileName { get; }

    /// <summary>The address holds the access token: never log it.</summary>
    public string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        (string Name, object? Value)[] query =
            [("width", width), ("height", height), ("type", type), ("access_token", FBAccessToken ?? "")];
        var given = query.Where(part => part.Value is not null).Select(part => $"&{part.Name}={Uri.EscapeDataString($"{part.Value}")}");
        // The bare "g" lets each given part start with "&": 100 by 100 without a type gives
        // "?g&width=100&height=100&access_token=…".
        return $"{FaceBookManagerSetting.GraphUri}/{Uri.EscapeDataString(facebookID)}/picture?g{string.Concat(given)}";
    }

    /// <summary>
    /// A null or unfit id changes nothing, so an earlier reservation for the same image stays in
    /// force.
    /// </summary>
    public void ReserveDownloadProfileImage(string? fbID, string url, Image targetImage)
    {
        if (fbID is not null && PlainFileName.IsMatch(fbID))
        {
            var reservation = _dicLoadProfileImages[targetImage] = new Reservation(fbID, url, targetImage);
            Global.Instance.StartRoutine(ProgressLoadProfileImage(reservation));
        }
    }

    /// <summary>
    /// A download already under way still finishes and fills the cache; only the image is left
    /// alone.
    /// </summary>
    public void CancelReserveDownloadProfileImage(Image targetImage) => _dicLoadProfileImages.Remove(targetImage);

    public void CreateProfile()
    {
        _imgProgile.OrNull()?.Node.Destroy();
        var holder = Node.Create("MyProfileImg");
        holder.SetActive(false);
        holder.KeepAcrossScenes();
        _imgProgile = holder.Add<Image>();
        var id = FBAccessTokenUserId ?? "";
        ReserveDownloadProfileImage(id, GetPictureURL(id, OwnPictureSize, OwnPictureSize), _imgProgile);
    }

    private static Sprite? ReadCached(string file)
    {
        byte[]? bytes = null;
        // A disk error leaves the bytes null, which the caller treats as not cached.
        StandIn.UseDisk(() => bytes = DataFolder.ReadBytes(file));
        return bytes is null ? null : Sprite.Decode(file, bytes);
    }

    private IEnumerator ProgressLoadProfileImage(Reservation reservation)
    {
        yield return Utils.WaitFor(() => !_isLoadingProfileImage, QuietSeconds);
        // The wait may have outlasted the reservation. No yield may come between here and the
        // flag, or two routines could load at once.
        if (!IsPending(reservation))
        {
            yield break;
        }

        _isLoadingProfileImage = true;
        var file = $"{reservation.UserId}.jpg";
        var picture = ReadCached(file);
        if (picture is null)
        {
            var download = Http.Get(reservation.Address);
            yield return Wait.Until(() => download.IsDone);
            picture = download.IsSuccess ? Sprite.Decode(file, download.Bytes) : null;
            // Only bytes that decode are cached, so an error page cannot take the picture's place.
            if (picture is not null)
            {
                StandIn.UseDisk(() => DataFolder.WriteBytes(file, download.Bytes));
            }
        }

        // Checked again because the download yields. A failed load gives up its reservation too,
        // but a newer one for the same image is left to its own routine.
        if (IsPending(reservation))
        {
            _dicLoadProfileImages.Remove(reservation.Target);
            if (picture is not null && reservation.Target.Exists())
            {
                reservation.Target.Sprite = picture;
            }
        }

        _isLoadingProfileImage = false;
    }

    /// <summary>
    /// Compared by reference because records compare by value: asking twice for the same id,
    /// address and image would make the older reservation pass for the newer.
    /// </summary>
    private bool IsPending(Reservation reservation) =>
        ReferenceEquals(_dicLoadProfileImages.GetValueOrDefault(reservation.Target), reservation);

    private sealed record Reservation(string UserId, string Address, Image Target);
}
