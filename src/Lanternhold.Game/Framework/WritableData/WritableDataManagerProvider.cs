/*
 * GetManager hands out the manager held in the slot, which gives each key its own storage file and
 * keeps the list of saved keys in one more file of the same kind. That list is read once, when the
 * manager is made, and ContainsKey answers from it without looking at the record files.
 */
namespace Lanternhold.WYX.Core.Architecture.WritableData;

/// <summary>Holds the one manager of the framework's record files.</summary>
public static class WritableDataManagerProvider
{
    private static readonly AppSlot<IWritableDataManager> manager = new(() => new WritableDataManager());

    public static IWritableDataManager GetManager() => manager.Value;

    private sealed class WritableDataManager : IWritableDataManager
    {
        private const string KeyListKey = "DatakeyList";

        private readonly List<string> keys = Storage.Load<List<string>>(FileOf(KeyListKey)) ?? [];

        public bool ContainsKey(string key) => keys.Contains(key);

        public T? LoadData<T>(string key) where T : class => Storage.Load<T>(FileOf(key));

        public void SaveData<T>(string key, T data)
        {
            // The key list is stored under this name, so a record saved with it would overwrite
            // the list.
            ArgumentOutOfRangeException.ThrowIfEqual(key, KeyListKey);
            // A key is listed only once a save has succeeded, and later saves of it leave the list
            // file alone.
            if (Storage.Save(FileOf(key), data) && !ContainsKey(key))
            {
                keys.Add(key);
                Storage.Save(FileOf(KeyListKey), keys);
            }
        }

        /// <summary>
        /// A slash would make the key a path through folders; the key Foo gives
        /// /WritableData_Foo.WYX.
        /// </summary>
        private static string FileOf(string key) => key.AsSpan().ContainsAny('/', '\\')
            ? throw new ArgumentException($"The key \"{key}\" cannot be part of a file name.", nameof(key))
            : $"/WritableData_{key}.WYX";
    }
}
