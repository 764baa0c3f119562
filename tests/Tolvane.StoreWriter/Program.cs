using Tolvane.Services;

// The process that the store's crash test kills. It counts up every key of the store in the given folder, over and
// over, and prints each count once it is saved. It stops by itself in case the test has died first.
using var store = PreferenceStore.Open(args[0]);
for (long end = Environment.TickCount64 + 60_000; Environment.TickCount64 < end;)
{
    int count = store.GetInt(store.Keys.First()) + 1;
    foreach (string key in store.Keys.ToArray()) store.SetInt(key, count);
    if (!store.Flush()) return;
    Console.WriteLine(count);
}
