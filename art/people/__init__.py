"""The cast, their food and their keepsakes."""
