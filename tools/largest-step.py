#!/usr/bin/env python3
"""Prints the largest change between two samples of a 16-bit WAV file, in full scale, and where it is."""
import array
import sys
import wave

with wave.open(sys.argv[1]) as w:
    channels, rate = w.getnchannels(), w.getframerate()
    samples = array.array("h", w.readframes(w.getnframes()))
largest, at = 0, 0
for c in range(channels):
    s = samples[c::channels]
    for i in range(1, len(s)):
        d = abs(s[i] - s[i - 1])
        if d > largest:
            largest, at = d, i
print(f"{largest / 32768:.4f} at {at / rate:.2f} s")
