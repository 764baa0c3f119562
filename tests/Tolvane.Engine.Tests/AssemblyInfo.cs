// One world runs at a time. The engine keeps no state outside it, so these tests need no fresh copy of the code.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
