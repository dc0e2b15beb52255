#!/usr/bin/env python3
"""
Prints the largest change between two samples of a 16-bit WAV file (in full scale) and where it is.
Holes where the sound server got no samples in time (runs of exact zeros in the middle of sound) are
counted and shown apart: their edges are steps the game did not make.
"""
import array
import sys
import wave

HOLE = 64  # samples of exact zero in a row, between sounds, that make a hole

with wave.open(sys.argv[1]) as w:
    channels, rate = w.getnchannels(), w.getframerate()
    s = array.array("h", w.readframes(w.getnframes()))[0::channels]

edges, holes, run = set(), 0, 0
first = next((i for i, x in enumerate(s) if x != 0), len(s))
for i in range(first, len(s)):
    if s[i] == 0:
        run += 1
        continue
    # Silence that the game made fades in and out; a hole breaks off or comes back in mid-sound.
    if run >= HOLE and (abs(s[i - run - 1]) > 300 or abs(s[i]) > 300):
        holes += 1
        edges.update((i - run, i))
    run = 0
largest, at = 0, 0
for i in range(1, len(s)):
    d = abs(s[i] - s[i - 1])
    if d > largest and i not in edges:
        largest, at = d, i
print(f"{largest / 32768:.4f} at {at / rate:.2f} s; {holes} holes in the feed")
