真凉快。……吊扇一共几挡来着？这是第四十挡吧？ #character:同事
要找<b>U盘</b>就赶紧，这屋子快起飞了。 #character:同事
-> END
