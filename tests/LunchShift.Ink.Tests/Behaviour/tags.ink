* Shared #both [only offered #offered {1 + 1}] only said #said
