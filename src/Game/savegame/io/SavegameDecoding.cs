using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Turns an envelope text into the run-time save game, as far as loading it would go: decoding, hash, gzip,
/// migration, payload parsing and building every wrapper. Whatever step fails, the result is one failed
/// observable (never an exception thrown at the caller, never an observable that ends without a save game), so
/// every caller can treat all damage alike.
/// </summary>
internal static class SavegameDecoding
{
    public static Observable<BaseSavegame> Decode(ISavegameDeserializer deserializer, string? serializedSavegame) =>
        Observable.Create<BaseSavegame, (ISavegameDeserializer Deserializer, string? Text)>((deserializer, serializedSavegame), static (observer, state) =>
        {
            Observable<BaseSavegameData> data;
            try
            {
                data = state.Deserializer.DeserializeSavegameDto(state.Text);
            }
            catch (Exception e)
            {
                observer.OnCompleted(Result.Failure(e));
                return Disposable.Empty;
            }

            var done = false;
            return data.Subscribe(
                stored =>
                {
                    if (done) return;
                    done = true;
                    BaseSavegame savegame;
                    try
                    {
                        savegame = new BaseSavegame(stored);
                    }
                    catch (Exception e)
                    {
                        observer.OnCompleted(Result.Failure(new SavegameDeserializationException("Couldn't build the savegame from its payload: " + e.Message, e)));
                        return;
                    }
                    observer.OnNext(savegame);
                    observer.OnCompleted();
                },
                error =>
                {
                    if (done) return;
                    done = true;
                    observer.OnCompleted(Result.Failure(error));
                },
                result =>
                {
                    if (done) return;
                    done = true;
                    observer.OnCompleted(result.IsFailure
                        ? result
                        : Result.Failure(new SavegameDeserializationException("The savegame decoder finished without a savegame.")));
                });
        });

    /// <summary>Decoding failures that are not damage: the file must be kept as it is and nothing falls back.</summary>
    public static bool IsRefusal(Exception error) => error is SavegameVersionNotSupportedException;
}
