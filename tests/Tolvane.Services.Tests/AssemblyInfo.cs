// A process that is being started shares every open file for an instant, and with it another test's folder lock.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
