"""Every rendered picture: portraits, backgrounds, icons and the two keepsakes of the true ending."""
